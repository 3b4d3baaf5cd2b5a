using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;

namespace Orvane.Game;

/// <summary>Every file that the game saves in. A player may keep other things in the save folder, and a restart leaves them be.</summary>
public static class GameSaves
{
    public static IReadOnlyCollection<string> All
    {
        get
        {
            var data = Runtime.Current.Data;
            return [.. SaveFiles.Fixed, .. data.Sheet<TownRules>().Maps.Select(map => map.FileName), .. data.All<FarmPlan>().Select(farm => farm.FilePath)];
        }
    }
}
