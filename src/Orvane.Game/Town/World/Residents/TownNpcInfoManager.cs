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
        // Read as an array, so that a bad element keeps its place and the rest stay with their residents.
        var saved = SaveManager.LoadOr<string?[]>(SaveKeys.TownNpcInfos, SaveFiles.GameInfo, []);
        foreach (var (npc, info) in TownNPCs.Zip(saved)) npc.Load(info);
        if (saved.Length > TownNPCs.Count)
        {
            SaveLimits.LeftOut(SaveFiles.GameInfo, $"{saved.Length - TownNPCs.Count} of the {saved.Length} relations", $"the town has {TownNPCs.Count} residents");
        }
    }
}
