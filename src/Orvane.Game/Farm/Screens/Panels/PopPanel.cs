namespace Orvane.Game.Farm;

/// <summary>A panel as tall as its content, which pops out of the middle of the screen.</summary>
public abstract class PopPanel : FarmPanel
{
    const float SmallScale = 0.5f;
    const float GrowSeconds = 0.15f;
    const float FadeSeconds = 0.1f;

    protected PopPanel(Node parent, string title, float width = 900) : base(parent, title) => Frame.Wide(width);

    protected sealed override IEnumerable<Wait> Appear()
    {
        Frame.Scale = new Vector2(SmallScale);
        Frame.ScaleTo(1, GrowSeconds);
        Screen.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(GrowSeconds);
    }

    protected sealed override IEnumerable<Wait> Disappear()
    {
        Frame.ScaleTo(SmallScale, FadeSeconds);
        Screen.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
    }
}
