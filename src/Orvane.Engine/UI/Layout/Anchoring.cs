namespace Orvane.Engine.UI;

/// <summary>How a widget sits in its room along one axis.</summary>
/// <param name="Share">Of the spare room, the share that lies before the widget.</param>
/// <param name="Before">The margin on the left or below.</param>
/// <param name="After">The margin on the right or above.</param>
readonly record struct Anchoring(float Share, float Before, float After, bool Fills = false)
{
    public static Anchoring Middle => new(0.5f, 0, 0);

    public float Margins => Before + After;

    public static Vector2 Shares(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    /// <summary>At an edge the offset counts inwards; in the middle, to the right or up.</summary>
    public static Anchoring At(float share, float offset) => share switch
    {
        0 => new Anchoring(share, offset, 0),
        1 => new Anchoring(share, 0, offset),
        _ => new Anchoring(share, offset, -offset),
    };

    public float Within(float room) => MathF.Max(0, room - Margins);

    public float Offset(float room, float length) => Before + (room - Margins - length) * Share;
}
