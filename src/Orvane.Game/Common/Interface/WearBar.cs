namespace Orvane.Game.Common;

/// <summary>The thin gauge under an item that wears out.</summary>
public sealed class WearBar : ColorBlock
{
    const float Rim = 3;

    readonly ColorBlock level;

    public WearBar(Widget parent, float width) : base(parent, Theme.Ink)
    {
        this.Sized(width, 12).Padded(Rim);
        level = new ColorBlock(this, Theme.Good).At(Anchor.Left).FillHeight();
    }

    /// <param name="share">What is left, from 0 to 1.</param>
    public void Show(float share, Color color) => level.Wide((Size.X - 2 * Rim) * Math.Clamp(share, 0, 1)).Tint = color;
}
