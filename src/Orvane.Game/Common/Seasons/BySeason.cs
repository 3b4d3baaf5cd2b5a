namespace Orvane.Game.Common;

/// <summary>One of something for each season.</summary>
public record BySeason<T>(T Spring, T Summer, T Autumn, T Winter)
{
    public T this[Seasons season] => season switch
    {
        Seasons.夏天 => Summer,
        Seasons.秋天 => Autumn,
        Seasons.冬天 => Winter,
        _ => Spring,
    };
}
