using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The rooms of a map, which are saved in its file.</summary>
public sealed class TownIndoor(IReadOnlyList<TownRoom> rooms) : Interior<TownRoom>(rooms)
{
    /// <summary>That of the first indoor map: the player's home.</summary>
    public static TownIndoor instance => Live.Get<TownIndoor>();

    protected override void OnCreate()
    {
        if (Live.Find<TownIndoor>() is null) Live.Register(this);
    }
}
