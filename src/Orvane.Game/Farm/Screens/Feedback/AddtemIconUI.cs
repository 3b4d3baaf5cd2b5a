using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>
/// Pays a reward and sends a flock of its icons to the HUD's counter.
/// Positions are those of the screen's widgets, so zero is the middle of the screen.
/// </summary>
public sealed class AddtemIconUI(ScreenCanvas canvas) : Behaviour
{
    const int GoldPerIcon = 1000;
    const int GiftsPerIcon = 50;
    const int FewestIcons = 2;
    const int MostIcons = 10;
    const float IconGapSeconds = 0.1f;

    static readonly string[] Icons = ["icon/coin", "icon/star", "icon/gift"];

    public static AddtemIconUI Instance => Live.Get<AddtemIconUI>();

    public static AddtemIconUI Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(AddtemIconUI), CanvasOrder.Rewards);
        return canvas.Add(new AddtemIconUI(canvas));
    }

    public static void AddItemIconGold(int amount, string cause, Vector2 position = default)
    {
        if (amount < 1) return;
        Instance.Launch(AddItemIconEnum.金币, IconCount(amount, GoldPerIcon), position, GameUI.Instance._GoldFrame.GoldIcon);
        GameManager.instance.AddGold(amount, cause);
    }

    /// <param name="isWorld">The position is a point of the farm.</param>
    public static void AddItemIconGift(int amount, Vector2 position, bool isWorld, string cause)
    {
        if (amount < 1) return;
        if (isWorld) position = Instance.FromWorld(position);
        Instance.Launch(AddItemIconEnum.礼品, IconCount(amount, GiftsPerIcon), position, GameUI.Instance._GoldFrame.GiftIcon);
        GameManager.instance.AddGift(amount, cause);
    }

    /// <summary>Each star counts only once it has arrived.</summary>
    public static void AddItemIconStar(int count, Vector2 position) =>
        Instance.Launch(AddItemIconEnum.热卖, count, position, GameUI.Instance._HotSaleFrame.icon);

    /// <summary>Where on the screen a point of the farm is seen.</summary>
    public Vector2 FromWorld(Vector2 point) => canvas.ToPosition(GameManager.instance.MainCamera.ToScreen(point));

    protected override void OnCreate() => Live.Register(this);

    static int IconCount(int amount, int perIcon) =>
        amount <= perIcon ? FewestIcons : Math.Min(MostIcons, (amount - 1) / perIcon + 1 + FewestIcons);

    void Launch(AddItemIconEnum kind, int count, Vector2 position, Widget target)
    {
        for (var i = 0; i < count; i++)
        {
            var icon = canvas.AddIcon(Icons[(int)kind], side: 80).At(Anchor.Centre, position.X, position.Y);
            icon.Scale = Vector2.Zero;
            icon.Add(new AddItemIcon_Item(target, kind, StartTime: i * IconGapSeconds));
        }
    }
}
