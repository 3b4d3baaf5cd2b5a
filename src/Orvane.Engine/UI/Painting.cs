namespace Orvane.Engine.UI;

/// <summary>What a widget needs to draw itself.</summary>
/// <param name="ToScreen">From the widget's own space to pixels.</param>
/// <param name="Alpha">The widget's alpha times that of every widget round it.</param>
public readonly record struct Painting(QuadList Quads, UiCanvas Canvas, Matrix3x2 ToScreen, float Alpha)
{
    public Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    public void Fill(Rect local, Color color) => Quads.Add(null, default, local, ToScreen, Faded(color));

    /// <summary>The length nearest to this one that is a whole number of screen pixels, and at least one.</summary>
    public float WholePixels(float units) => MathF.Max(1, MathF.Round(units * Canvas.PixelsPerUnit)) / Canvas.PixelsPerUnit;
}
