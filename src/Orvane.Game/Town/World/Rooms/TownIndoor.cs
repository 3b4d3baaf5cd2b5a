using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The rooms of a map, which are saved in its file.</summary>
public sealed class TownIndoor(IReadOnlyList<TownRoom> rooms) : Interior<TownRoom>(rooms)
{
    public static TownIndoor instance => Live.Get<TownIndoor>();

    protected override void OnCreate() => Live.Register(this);
}
