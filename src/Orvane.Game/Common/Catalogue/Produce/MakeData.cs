namespace Orvane.Game.Common;

/// <summary>The dishes that a food shop offers.</summary>
public sealed class MakeData : DataObject
{
    public required IReadOnlyList<MakeFood> MakeInfos { get; init; }
}
