namespace Orvane.Engine.Rendering;

/// <param name="Offset">From the pen on the baseline to the top left corner of the picture, in pixels, y down.</param>
public readonly record struct Glyph(Bitmap Bitmap, PixelArea Area, Int2 Offset);
