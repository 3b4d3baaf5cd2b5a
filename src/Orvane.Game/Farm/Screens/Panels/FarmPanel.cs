using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>
/// A screen that takes over the farm: while it is up the world is blurred and still, and the HUD's buttons are away.
/// It takes taps only once it has finished appearing.
/// </summary>
public abstract class FarmPanel : Behaviour
{
    const float BackdropAlpha = 0.6f;

    // The panel's ribbon and its close button keep clear of the counters.
    const float Drop = 76;

    readonly List<PopUp> popUps = [];

    protected FarmPanel(Node parent, string title)
    {
        Screen = new ScreenCanvas(parent, GetType().Name, CanvasOrder.Panels).Hidden();
        Screen.AddBackdrop().Alpha = BackdropAlpha;
        Frame = new Panel(Screen, title).At(Anchor.Centre, 0, -Drop).AsColumn();
        Body = Frame.Column(gap: 12);
        CloseButton = Frame.AddCloseButton().OnClick(CloseUI);
    }

    /// <summary>From the start of its opening to the end of its closing.</summary>
    public bool IsOpen => Screen.IsActive;

    protected static GameManager Farm => GameManager.instance;

    protected ScreenCanvas Screen { get; }
    protected Panel Frame { get; }

    /// <summary>The column that holds the panel's content.</summary>
    protected Widget Body { get; }

    protected KitButton CloseButton { get; }

    public virtual void CloseUI()
    {
        Play("Click");
        Close();
    }

    protected static void Play(string sound) => GameSoundAudioSource.instance.PlayOneShot(sound);

    /// <summary>Animates the frame and the screen's alpha, and lasts until the panel may take taps.</summary>
    protected abstract IEnumerable<Wait> Appear();

    protected abstract IEnumerable<Wait> Disappear();

    /// <summary>The panel has gone from the screen, in whichever way.</summary>
    protected virtual void OnClosed() { }

    /// <summary>A small window over this panel, which every opening of the panel finds closed.</summary>
    protected T Own<T>(T popUp) where T : PopUp
    {
        popUps.Add(popUp);
        return popUp;
    }

    /// <param name="fill">Writes the content. Routines that it starts run until the panel closes.</param>
    protected void Open(Action fill) => Restart(Opening(fill, isFromHud: false));

    /// <summary>As <see cref="Open"/>, with the click of the button that was tapped.</summary>
    protected void OpenFromHud(Action fill) => Restart(Opening(fill, isFromHud: true));

    /// <summary>Closes without a sound.</summary>
    protected void Close(Action? then = null) => Restart(Closing(then));

    /// <summary>Goes without sound or animation, because the player has chosen something and wants to see it.</summary>
    protected void HideAtOnce()
    {
        Interrupt();
        Farm.HideBlurVolume();
        Finish();
    }

    void Restart(IEnumerable<Wait> sequence)
    {
        Interrupt();
        Run(sequence);
    }

    void Interrupt()
    {
        StopRoutines();
        Screen.KillTweens();
        Frame.KillTweens();
        Frame.BlocksTaps = false;
    }

    IEnumerable<Wait> Opening(Action fill, bool isFromHud)
    {
        (Screen.Alpha, Screen.IsActive) = (0, true);
        popUps.ForEach(popUp => popUp.IsActive = false);
        if (isFromHud)
        {
            Play("Click");
            yield return Wait.PhysicsStep;
        }
        GameUI.Instance.ShowBars(false);
        PlaceHUD.instance.Controls.IsShown = false;
        Farm.ShowBlurVolume();
        Farm.HoldCamera();
        fill();
        yield return Wait.Through(Appear());
        Frame.BlocksTaps = true;
    }

    IEnumerable<Wait> Closing(Action? then)
    {
        Farm.HideBlurVolume();
        yield return Wait.Through(Disappear());
        Finish();
        then?.Invoke();
    }

    void Finish()
    {
        Screen.IsActive = false;
        // An open placement frame brings the bars back itself.
        GameUI.Instance.ShowBars(!PlaceHUD.instance.IsOpen);
        PlaceHUD.instance.Controls.IsShown = true;
        Farm.ReleaseCamera();
        OnClosed();
    }
}
