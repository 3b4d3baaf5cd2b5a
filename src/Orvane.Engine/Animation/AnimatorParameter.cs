namespace Orvane.Engine.Animation;

public enum AnimatorParameter
{
    /// <summary>Above a crawl, the moving clips play.</summary>
    Speed,

    /// <summary>With <see cref="Vertical"/>, the way it faces while moving.</summary>
    Horizontal,
    Vertical,

    /// <summary>With <see cref="IdleV"/>, the way it faces while still.</summary>
    IdleH,
    IdleV,

    /// <summary>A factor on <see cref="Speed"/>, 1 at first: a frozen character does not walk on the spot.</summary>
    AnimVelocity,
}
