using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Saves how well each resident knows the player.</summary>
public sealed class TownNpcInfoManager
{
    /// <summary>In the order of the maps and their lines, which is the order that they are saved in.</summary>
    public List<TownNPC> TownNPCs { get; } = [];

    public void Save() => SaveManager.Save(SaveKeys.TownNpcInfos, TownNPCs.ConvertAll(npc => npc.Save()), SaveFiles.GameInfo);

    public void Load()
    {
        foreach (var (npc, info) in TownNPCs.Zip(SaveManager.LoadOr<string?[]>(SaveKeys.TownNpcInfos, SaveFiles.GameInfo, []))) npc.Load(info);
    }
}
