namespace Orvane.Game.Common;

/// <summary>A small panel that pops up over a backdrop, even in a paused game, and takes taps only while it is at rest.</summary>
public abstract class PoppingDialog(Widget background, Widget _CanvasGroup) : Behaviour
{
    const float SmallScale = 0.6f;
    const float PopSeconds = 0.1f;

    int timesShown;

    public Widget Background => background;

    /// <summary>Takes it away at once, unanswered.</summary>
    public void Dismiss()
    {
        StopRoutines();
        Hide();
    }

    protected void PopUp()
    {
        timesShown++;
        Restart(Showing());
    }

    /// <param name="answer">Raised once the panel has shrunk.</param>
    protected void PopDown(Signal? answer = null) => Restart(Answering(answer));

    void Restart(IEnumerable<Wait> sequence)
    {
        StopRoutines();
        _CanvasGroup.KillTweens();
        _CanvasGroup.BlocksTaps = false;
        Run(sequence);
    }

    IEnumerable<Wait> Showing()
    {
        Live.Find<WorldManager>()?.HoldCamera();
        background.IsActive = true;
        _CanvasGroup.Scale = new Vector2(SmallScale);
        _CanvasGroup.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(PopSeconds);
        _CanvasGroup.BlocksTaps = true;
    }

    IEnumerable<Wait> Answering(Signal? answer)
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        _CanvasGroup.ScaleTo(SmallScale, PopSeconds).InRealTime();
        yield return Wait.RealSeconds(PopSeconds);

        var answered = timesShown;
        answer?.Raise();
        // The answer may have led to another question, which must stay on screen.
        if (answered == timesShown) Hide();
    }

    void Hide()
    {
        background.IsActive = false;
        Live.Find<WorldManager>()?.ReleaseCamera();
    }
}
