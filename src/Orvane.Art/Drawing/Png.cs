/*
 * Encodes bitmaps as PNG through SkiaSharp: SavePng writes the bytes from ToPng, which encodes the
 * image from ToImage.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvane.Art;

public static class Png
{
    public static byte[] ToPng(this Bitmap bitmap)
    {
        using var image = bitmap.ToImage();
        using var data = image.Encode();
        return data.ToArray();
    }

    /// <summary>Writes the file, making its folder if need be.</summary>
    public static void SavePng(this Bitmap bitmap, string path)
    {
        // Taking the full path first gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bitmap.ToPng());
    }

    /// <summary>
    /// Copies the pixels, so later painting does not alter the image, which the caller must
    /// dispose. Pixel must keep its bytes in the order red, green, blue, alpha.
    /// </summary>
    public static SKImage ToImage(this Bitmap bitmap) => SKImage.FromPixelCopy(
        new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
        MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan()));
}
