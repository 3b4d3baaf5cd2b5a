using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The bubble over a facility or a person. Its owner decides what it shows and what a tap on it means.</summary>
public sealed class InteractiveBubbleUI : Behaviour
{
    const float BobHeight = 16;
    const float BobSeconds = 0.75f;
    const float PopInScale = 0.5f;
    const float PopInSeconds = 0.25f;
    const float PopOutScale = 0.4f;
    const float PopOutSeconds = 0.1f;
    const float SeeThroughAlpha = 0.3f;

    readonly WorldCanvas UICanvas;

    // A point at the tip of the tail, so that the bubble grows out of what it speaks for.
    readonly Widget UIRectTransform;

    InteractiveBubbleUI(Node node, Sprite disabledIcon)
    {
        DisabledIcon = disabledIcon;
        UICanvas = new WorldCanvas(node, nameof(UICanvas)) { KeepsScreenSize = true, IsActive = false };
        UIRectTransform = new Widget(UICanvas).Sized(0);
        ClickButton = UIRectTransform.AddBubble().OnClick(OnClick);
        IconImage = ClickButton.AddIcon(side: 72);
        InfoText = ClickButton.AddText("", Theme.Strong with { Size = 48 });
    }

    public Button ClickButton { get; }
    public Image IconImage { get; }
    public Label InfoText { get; }

    /// <summary>Stands in when there is no icon to show: what an empty facility is waiting for.</summary>
    public Sprite DisabledIcon { get; set; }

    public Signal InteractiveEvent { get; } = new();

    /// <summary>Up or on its way up.</summary>
    public bool IsShown => UICanvas.IsActive && ClickButton.IsInteractable;

    /// <param name="localPosition">Where the tail points. The owner must not be mirrored.</param>
    public static InteractiveBubbleUI Build(Node owner, Vector2 localPosition, string disabledIcon = "icon/seedling")
    {
        var node = owner.Child("Bubble", localPosition);
        return node.Add(new InteractiveBubbleUI(node, Sprites.Get(disabledIcon)));
    }

    /// <summary>With no icon it shows <see cref="DisabledIcon"/>, and silently.</summary>
    public void ShowIcon(Sprite? BubbleIcon)
    {
        IconImage.Sprite = BubbleIcon ?? DisabledIcon;
        PopIn(IconImage);
        if (BubbleIcon is not null) GameSoundAudioSource.instance.PlayOneShot("PopOpen");
    }

    /// <param name="Gold">The price that the text is about.</param>
    public void ShowInfo(string info, int Gold)
    {
        (InfoText.Text, InfoText.Tint) = (info, WorldManager.Current.Gold < Gold ? Theme.Bad : Theme.Ink);
        PopIn(InfoText);
        GameSoundAudioSource.instance.PlayOneShot("PopOpen");
    }

    /// <param name="SelfClick">The player has closed it on purpose, and hears it close.</param>
    public void Hide(bool SelfClick)
    {
        if (SelfClick) GameSoundAudioSource.instance.PlayOneShot("PopClose");
        if (!IsShown) return;
        ClickButton.IsInteractable = false;
        UIRectTransform.KillTweens();
        UIRectTransform.ScaleTo(PopOutScale, PopOutSeconds).Eased(Ease.InBack).OnComplete(() => UICanvas.IsActive = false);
    }

    public void OnClick()
    {
        if (IsRunning && UIRectTransform.Scale == Vector2.One && !GameManager.instance.IsBlurred) InteractiveEvent.Raise();
    }

    // The thief has to be seen and hit, so a bubble that he passes behind lets both eye and finger through.
    protected override void OnFrame()
    {
        if (!IsShown) return;
        var hidesThief = Thief.IsBehind(ClickButton);
        (ClickButton.Alpha, ClickButton.BlocksTaps) = (hidesThief ? SeeThroughAlpha : 1, !hidesThief);
    }

    void PopIn(Widget content)
    {
        (IconImage.IsActive, InfoText.IsActive) = (content == IconImage, content == InfoText);
        UICanvas.IsActive = ClickButton.IsInteractable = true;
        UIRectTransform.KillTweens();
        (UIRectTransform.LocalPosition, UIRectTransform.Scale) = (Vector2.Zero, new Vector2(PopInScale));
        UIRectTransform.MoveLocallyTo(new Vector2(0, BobHeight), BobSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);
        UIRectTransform.ScaleTo(1, PopInSeconds).Eased(Ease.OutBack);
    }
}
