namespace Orvane.Game.Common;

/// <summary>The yes-or-no dialog of both worlds. Show a question, then listen for the answer.</summary>
public sealed class ConfirmUI : Behaviour
{
    const float SmallScale = 0.6f;
    const float PopSeconds = 0.1f;

    int questionsAsked;

    public static ConfirmUI Instance => Live.Get<ConfirmUI>();

    public required Widget Background { get; init; }
    public required Widget _CanvasGroup { get; init; }
    public required Label InfoText { get; init; }
    public required Button YesButton { get; init; }
    public required Button NoButton { get; init; }

    public Signal TouchYesEvent { get; } = new();
    public Signal TouchNoEvent { get; } = new();

    public static ConfirmUI Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(ConfirmUI), CanvasOrder.Dialog);
        var background = canvas.AddBackdrop().Hidden();
        var panel = new Panel(background, "提示").Wide(800).AsColumn(gap: 16);
        var question = new Widget(panel).Padded(16, 48).AddText(style: Theme.Body with { Size = 40 }).FillWidth();
        var answers = panel.Row(gap: 56);
        return canvas.Add(new ConfirmUI
        {
            Background = background,
            _CanvasGroup = panel,
            InfoText = question,
            NoButton = answers.AddButton("取消", ButtonLook.Plain),
            YesButton = answers.AddButton("确定"),
        });
    }

    /// <summary>Asks a question, and forgets whoever was listening for the answer to the last one.</summary>
    public void Show(string Info)
    {
        questionsAsked++;
        TouchYesEvent.Clear();
        TouchNoEvent.Clear();
        Restart(Showing(Info));
    }

    /// <summary>Shows a question with what to do on yes.</summary>
    public void Ask(string question, Action onYes)
    {
        Show(question);
        TouchYesEvent.Listen(onYes);
    }

    public void TouchYes() => Restart(Answering(TouchYesEvent));

    public void TouchNo() => Restart(Answering(TouchNoEvent));

    protected override void OnCreate()
    {
        Live.Register(this);
        YesButton.Clicked.Listen(TouchYes);
        NoButton.Clicked.Listen(TouchNo);
    }

    void Restart(IEnumerable<Wait> sequence)
    {
        StopRoutines();
        _CanvasGroup.KillTweens();
        _CanvasGroup.BlocksTaps = false;
        Run(sequence);
    }

    IEnumerable<Wait> Showing(string question)
    {
        Live.Find<WorldManager>()?.HoldCamera();
        Background.IsActive = true;
        InfoText.Text = question;
        _CanvasGroup.Scale = new Vector2(SmallScale);
        _CanvasGroup.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(PopSeconds);
        _CanvasGroup.BlocksTaps = true;
    }

    IEnumerable<Wait> Answering(Signal answer)
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        _CanvasGroup.ScaleTo(SmallScale, PopSeconds).InRealTime();
        yield return Wait.RealSeconds(PopSeconds);

        var answered = questionsAsked;
        answer.Raise();
        // The answer may have led to another question, which must stay on screen.
        if (answered != questionsAsked) yield break;
        Background.IsActive = false;
        Live.Find<WorldManager>()?.ReleaseCamera();
    }
}
