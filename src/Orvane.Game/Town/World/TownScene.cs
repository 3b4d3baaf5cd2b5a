/*
 * Builds the whole town under one root node, in an order that later steps rely on. Sounds and
 * inventory come first, then the maps, the player on their start point, the town's manager and its
 * weather, then what stands on the maps, and the screens last. One Build takes its maps from the
 * TownRules sheet and adds Ollie; the other builds just the maps that it is given.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;
using Quillon.Inventory;

namespace Orvane.Game.Town;

/// <summary>Puts the town together: its maps and what stands on them, the player, and the screens.</summary>
public static class TownScene
{
    // The town keeps its music channel 10 dB below the farm's, where footsteps alone would drown the tunes.
    const float MusicVolume = 2.5f;

    public static void Build(Node root)
    {
        Build(root, root.Runtime.Data.Sheet<TownRules>().Maps);
        root.Add(new Ollie(root));
    }

    public static void Build(Node root, IEnumerable<TownMapData> plans)
    {
        GameSoundAudioSource.Build(root);
        MusicAudioSource.Build(root, ["town-stroll", "town-evening"], MusicVolume);
        AdPlayerData.Build(root, root.Runtime.Data.Sheet<AdvertRules>().Town, SaveFiles.PlayerInfo);
        InventoryManager.Build(root);
        InventoryUIManager.Build(root);
        List<TownMapManager> maps = [.. plans.Select(data => TownMapBuilder.Build(root, data))];
        // The maps together must hold exactly one start point: Single throws on none and on a
        // second.
        var player = Character.Build(root, maps.SelectMany(map => map.Points("start")).Single()).Node;
        TownCamera.Build(root, player);
        var town = root.Child("Town").Add(new TownGameManager { _TownMapManagers = maps, Player = player });
        EnvironmentalSystem.Build(root, town);
        // A loop of its own, after all the maps are built and the town's manager holds them:
        // MapSwitch.Build looks there for the map that an exit leads to and its arrival point, and
        // faults if it finds none.
        foreach (var map in maps)
        {
            ToolGround.Build(map);
            foreach (var placed in map.Plan.Objects) MapFurnishing.Add(map, placed);
        }
        BuildScreens(root);
    }

    static void BuildScreens(Node root)
    {
        FishUI.Build(root);
        Shopfronts.BuildScreens(root);
        Storehouse.Build(root);
        root.Child(nameof(GuideUI)).Add(new GuideUI(root));
        DialogueUI.Build(root);
        ConfirmUI.Build(root);
        MapSwitchUI.Build(root);
        GameMainUI.Build(root);
    }
}
