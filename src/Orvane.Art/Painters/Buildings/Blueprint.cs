namespace Orvane.Art;

/// <summary>A structure's name, the size of its picture in pixels, and how to paint it.</summary>
sealed record Blueprint(string Name, int Width, int Height, Func<Site, Site> Build)
{
    /// <summary>Whether it has windows or lanterns that shine at night.</summary>
    public bool HasLights { get; init; } = true;

    /// <summary>The width of a round ground shadow, or 0 for none. If it is not given, the shadow follows the foot of the walls.</summary>
    public int? RoundShadow { get; init; }
}
