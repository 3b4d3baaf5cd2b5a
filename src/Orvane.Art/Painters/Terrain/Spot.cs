namespace Orvane.Art;

/// <summary>One pixel of the ground. X and Y count across the whole layer, y down.</summary>
/// <param name="Depth">Pixels inside the edge of its patch; negative outside.</param>
/// <param name="Facing">1 where that edge lies above, -1 where it lies below, 0 beside it.</param>
readonly record struct Spot(int X, int Y, float Depth, float Facing, int Frame)
{
    /// <summary>From -1 to 1, in hills of about the given size.</summary>
    public float Hills(float width, float height, int seed) => Noise.Smooth(X / width, Y / height, seed) * 2 - 1;

    /// <summary>The depth with a wandering edge.</summary>
    public float Ragged(float amount) => Depth >= EdgeShape.Deepest ? Depth : Depth + amount * (Hills(11, 11, 1) + Hills(3, 3, 2) * 0.6f);

    /// <summary>The ground is cut into plots of the given size, and some hold a small mark. Gives this pixel's place from that mark.</summary>
    public Int2? FromMark(int width, int height, float chance, int seed)
    {
        var row = (int)MathF.Floor(Y / (float)height);
        var shifted = X + Noise.Hash(0, row, seed) % width;
        var column = (int)MathF.Floor(shifted / (float)width);
        if (Noise.At(column, row, seed) >= chance) return null;
        var luck = Noise.Hash(column, row, seed + 1);
        return new Int2(shifted - column * width - luck % (width / 2), Y - row * height - luck / width % (height - 2));
    }
}
