namespace Orvane.Desktop;

public static class Sizes
{
    /// <summary>The size made smaller in proportion, but never to nothing.</summary>
    public static Int2 ShrunkBy(this Int2 size, float factor) =>
        new(Math.Max(1, (int)MathF.Round(size.X / factor)), Math.Max(1, (int)MathF.Round(size.Y / factor)));

    /// <summary>
    /// The pixels at which a window is drawn. A phone hides a small loss of resolution and a monitor does not,
    /// so the game is drawn coarser than its window only once it asks for half of the display or less.
    /// </summary>
    public static Int2 DrawnSize(this IDevice device, Int2 window) =>
        device.Resolution.Y * 2 > device.DisplaySize.Y ? window : window.CappedAt(device.Resolution);

    /// <summary>The size in its own proportions with no more pixels than <paramref name="limit"/> has.</summary>
    static Int2 CappedAt(this Int2 size, Int2 limit) =>
        size.ShrunkBy(MathF.Max(1, MathF.Sqrt((float)size.X * size.Y / Math.Max(1, limit.X * limit.Y))));
}
