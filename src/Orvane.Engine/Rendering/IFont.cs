namespace Orvane.Engine.Rendering;

/// <summary>Glyphs rasterised at their size on screen, so text is sharp in any window.</summary>
public interface IFont
{
    /// <summary>How far the pen moves for a character, as a share of the text size. The same at every size.</summary>
    float Advance(char character);

    /// <summary>A white glyph, thickened by <paramref name="outline"/> pixels all round when that is above 0.</summary>
    Glyph Rasterise(char character, int pixelSize, bool isBold, int outline);
}
