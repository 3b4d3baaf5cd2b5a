namespace Orvane.Game.Common;

/// <summary>The yes-or-no dialog of both worlds. Show a question, then listen for the answer.</summary>
public sealed class ConfirmUI(Widget background, Widget panel) : PoppingDialog(background, panel)
{
    public static ConfirmUI Instance => Live.Get<ConfirmUI>();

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
        return canvas.Add(new ConfirmUI(background, panel)
        {
            InfoText = question,
            NoButton = answers.AddButton("取消", ButtonLook.Plain),
            YesButton = answers.AddButton("确定"),
        });
    }

    /// <summary>Asks a question, and forgets whoever was listening for the answer to the last one.</summary>
    public void Show(string Info)
    {
        TouchYesEvent.Clear();
        TouchNoEvent.Clear();
        InfoText.Text = Info;
        PopUp();
    }

    /// <summary>Shows a question with what to do on yes.</summary>
    public void Ask(string question, Action onYes)
    {
        Show(question);
        TouchYesEvent.Listen(onYes);
    }

    public void TouchYes() => PopDown(TouchYesEvent);

    public void TouchNo() => PopDown(TouchNoEvent);

    protected override void OnCreate()
    {
        Live.Register(this);
        (YesButton.Shortcuts, NoButton.Shortcuts) = (KeyGroups.Confirm, KeyGroups.Back);
        YesButton.Clicked.Listen(TouchYes);
        NoButton.Clicked.Listen(TouchNo);
    }
}
