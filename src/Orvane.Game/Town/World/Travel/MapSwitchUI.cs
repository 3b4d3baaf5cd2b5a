using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The curtain over travel and sleep. While it is up the clock stands, and so does the player, empty-handed.</summary>
public sealed class MapSwitchUI(Widget InfoCanvasGroup, Image InfoIcon, Label InfoText) : Behaviour
{
    const float FadeSeconds = 0.5f;
    const float JourneySeconds = 1;

    int EquipmentIndex = PlayerHandItem.NoSlot;

    public static MapSwitchUI instance => Live.Get<MapSwitchUI>();

    static TownGameManager Town => TownGameManager.instance;
    static Character Player => Character._Instantiate;

    public static MapSwitchUI Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(MapSwitchUI), CanvasOrder.Curtain);
        var curtain = new ColorBlock(canvas, Theme.Night) { IsSolid = true }.Fill().AsColumn(gap: 32, Anchor.Centre).Hidden();
        return canvas.Add(new MapSwitchUI(curtain, curtain.AddIcon(side: 168), curtain.AddText("", Theme.OverWorld with { Size = 48 })));
    }

    /// <summary>Takes the player to a place on another map, in place of any journey under way.</summary>
    public static void MapSwitch(string message, Vector2 position) => instance.MapSwitch_1(message, position);

    /// <summary>From the end of one day until the curtain starts to lift on the next. Nothing else may draw it meanwhile.</summary>
    public bool IsNightPassing { get; private set; }

    /// <summary>Draws the curtain for a journey; false while a night holds it.</summary>
    public bool OpenSwitch(string message, string icon)
    {
        if (IsNightPassing) return false;
        Draw(message, icon);
        PutToolAway();
        return true;
    }

    /// <summary>Draws the curtain over the end of a day; false when a night is passing already.</summary>
    public bool FallForNight(string message, string icon)
    {
        if (!OpenSwitch(message, icon)) return false;
        IsNightPassing = true;
        return true;
    }

    /// <summary>A journey that a night has overtaken leaves the curtain to the night.</summary>
    public void CloseSwitch()
    {
        if (!IsNightPassing) Run(Lifting());
    }

    public void LiftAfterNight()
    {
        IsNightPassing = false;
        CloseSwitch();
    }

    protected override void OnCreate() => Live.Register(this);

    // The world drawn under the curtain may take its time to get ready, as long as the curtain hides all of it.
    protected override void OnLateFrame() => Runtime.World.IsCovered = InfoCanvasGroup is { IsActive: true, Alpha: >= 1 };

    protected override void OnDisable() => Runtime.World.IsCovered = false;

    void MapSwitch_1(string message, Vector2 position)
    {
        if (IsNightPassing) return;
        Draw(message, "icon/map");
        Run(Travelling(position));
    }

    void Draw(string message, string icon)
    {
        StopRoutines();
        Town.HoldGamePlay(this);
        Player._PlayerHandItem.HandItemTarget?.Interrupt();
        Player.速率 = 0;
        if (!InfoCanvasGroup.IsActive) InfoCanvasGroup.Alpha = 0;
        (InfoText.Text, InfoIcon.Sprite, InfoCanvasGroup.IsActive) = (message, Sprites.Get(icon), true);
        FadeTo(1);
    }

    IEnumerable<Wait> Travelling(Vector2 position)
    {
        yield return Wait.Seconds(FadeSeconds);
        Town.Player.Position = position;
        PutToolAway();
        yield return Wait.Seconds(JourneySeconds);
        // Each in a frame of its own, which the curtain hides as well as one.
        Town.Save();
        yield return Wait.Frame;
        EnvironmentalSystem._Instantiate.UpdateWeather();
        yield return Wait.Through(Lifting());
    }

    IEnumerable<Wait> Lifting()
    {
        FadeTo(0);
        yield return Wait.Seconds(FadeSeconds);
        InfoCanvasGroup.IsActive = false;
        Town.ReleaseGamePlay(this);
        Player.速率 = 1;
        EquipmentUIDisplay.instance.TakeOut(EquipmentIndex);
        EquipmentIndex = PlayerHandItem.NoSlot;
    }

    void FadeTo(float alpha)
    {
        InfoCanvasGroup.KillTweens();
        InfoCanvasGroup.FadeTo(alpha, FadeSeconds);
    }

    // One curtain may fall over another, and find the hand already empty.
    void PutToolAway() => EquipmentIndex = Math.Max(EquipmentIndex, EquipmentUIDisplay.instance.PutAway());
}
