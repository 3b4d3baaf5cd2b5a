using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A screen of the town: a titled panel that pops up in place of the HUD and has a button to close it.</summary>
public abstract class TownPanel : Behaviour
{
    const float SmallScale = 0.9f;
    const float PopSeconds = 0.1f;

    Routine? change;

    protected TownPanel(Node parent, string title)
    {
        Backdrop = new ScreenCanvas(parent, GetType().Name, CanvasOrder.Panels).AddBackdrop().Hidden();
        Frame = new Panel(Backdrop, title);
        CloseButton = Frame.AddCloseButton().OnClick(CloseUI);
    }

    public bool IsOpen { get; private set; }

    /// <summary>Covers the screen while the panel is up. A dialog of the panel's own goes on it, after the frame.</summary>
    protected ColorBlock Backdrop { get; }

    /// <summary>Size it and fill it in the constructor.</summary>
    protected Panel Frame { get; }

    protected Button CloseButton { get; }

    protected virtual bool PausesClock => false;

    /// <summary>How long after opening taps are ignored, so that the tap that opened it cannot go on to choose something.</summary>
    protected virtual float TapDelay => 0.25f;

    protected static InventoryUIManager _InventoryUIManager => InventoryUIManager.Instance;

    public void OpenUI()
    {
        if (IsOpen) return;
        IsOpen = true;
        Begin(Opening());
    }

    public void CloseUI()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Begin(Closing());
    }

    protected static void PlayClick() => GameSoundAudioSource.instance.PlayOneShot("Click");

    /// <summary>Fill the panel here.</summary>
    protected virtual void OnOpening() { }

    protected virtual void OnClosed() { }

    /// <summary>Starts the movement that brings the frame in.</summary>
    protected virtual void Appear()
    {
        Frame.Scale = new Vector2(SmallScale);
        Frame.ScaleTo(1, PopSeconds);
        Frame.FadeTo(1, PopSeconds);
    }

    /// <summary>The steps that take the frame away. With none it is gone at once.</summary>
    protected virtual IEnumerable<Wait> Disappear() => [];

    void Begin(IEnumerable<Wait> steps)
    {
        PlayClick();
        change?.Stop();
        Frame.KillTweens();
        Frame.BlocksTaps = false;
        change = Run(steps);
    }

    IEnumerable<Wait> Opening()
    {
        // A cast would go on to open the fishing panel on top of this one, and a tool in mid-swing cannot be put away.
        PlayerHandItem.instance.HandItemTarget?.Interrupt();
        if (PausesClock) WorldManager.Current.HoldGamePlay(this);
        _InventoryUIManager.HideUI();
        HintUI.instance.MakeWay(forPanel: true);
        Frame.Alpha = 0;
        Backdrop.IsActive = true;
        OnOpening();
        Appear();
        yield return Wait.Seconds(TapDelay);
        Frame.BlocksTaps = true;
    }

    IEnumerable<Wait> Closing()
    {
        foreach (var step in Disappear()) yield return step;
        Backdrop.IsActive = false;
        _InventoryUIManager.ShowUI();
        HintUI.instance.MakeWay(forPanel: false);
        if (PausesClock) WorldManager.Current.ReleaseGamePlay(this);
        OnClosed();
    }
}
