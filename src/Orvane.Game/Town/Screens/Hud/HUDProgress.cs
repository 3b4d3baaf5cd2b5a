using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A named progress bar over a crop, an animal or something being broken. Hidden until it is given something to show.</summary>
public sealed class HUDProgress : WorldCanvas
{
    const float AutoHideSeconds = 5;

    readonly ProgressBar ProgressImage;
    readonly Label progressText;

    /// <param name="localPosition">Where its foot stands.</param>
    public HUDProgress(Node parent, Vector2 localPosition) : base(parent, nameof(HUDProgress), localPosition)
    {
        (KeepsScreenSize, IsActive) = (true, false);
        Lines = this.Column().At(Anchor.Bottom);
        progressText = Lines.AddText("", Theme.Caption);
        ProgressImage = new ProgressBar(Lines).At(Anchor.Centre).Sized(168, 28);
    }

    /// <summary>The text and the bar, in a column to which an owner may add.</summary>
    public Widget Lines { get; }

    public void SetProgress(float t, float d, string name, bool AutoHide)
    {
        var isDone = d == 0 || t == d;
        IsActive = true;
        ProgressImage.Value = isDone ? 1 : t / d;
        progressText.Text = isDone ? $"{name}：完成！" : $"{name}：{(int)t}/{(int)d}";
        if (!AutoHide) return;
        StopRoutines();
        After(AutoHideSeconds, Hide);
    }

    public void Hide() => IsActive = false;
}
