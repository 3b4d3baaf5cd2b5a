namespace Orvane;

/// <summary>An advert as a list offers it.</summary>
public sealed record AdBuff(string AdName, Sprite AdIcon, AdStateEnum AdState, string AdDes)
{
    /// <summary>For an advert whose name is not fit to show.</summary>
    public string? Title { get; init; }
}
