using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Puts the town together: its maps and what stands on them, the player, and the screens.</summary>
public static class TownScene
{
    public static void Build(Node root)
    {
        GameSoundAudioSource.Build(root);
        MusicAudioSource.Build(root, "town-stroll", "town-evening");
        InventoryManager.Build(root);
        InventoryUIManager.Build(root);
        List<TownMapManager> maps = [.. root.Runtime.Data.Sheet<TownRules>().Maps.Select(data => TownMapBuilder.Build(root, data))];
        var player = Character.Build(root, maps.SelectMany(map => map.Points("start")).Single()).Node;
        TownCamera.Build(root, player);
        var town = root.Child("Town").Add(new TownGameManager { _TownMapManagers = maps, Player = player });
        EnvironmentalSystem.Build(root, town);
        foreach (var map in maps)
        {
            ToolGround.Build(map);
            foreach (var placed in map.Plan.Objects) Furnish(map, placed);
        }
        BuildScreens(root);
    }

    static void Furnish(TownMapManager map, MapObject placed)
    {
        switch (placed.Kind)
        {
            case "start" or "arrival" or "point" or "room" or "window":
                break;
            case "guide":
                Signs.AddGuide(map, placed);
                break;
            case "cart":
                Signs.AddCart(map, placed);
                break;
            case "resident":
                TownGameManager.instance._TownNpcInfoManager.TownNPCs.Add(TownNPC.Build(map, placed));
                break;
            case "shop":
                Shopfronts.Build(map, placed);
                break;
            case "sign":
                Signs.AddWaymark(map, placed);
                break;
            case "block":
                map.Scenery.Child("Block", placed.Position).Add(new BoxCollider(placed.Size) { Layer = Layers.Obstacle });
                break;
            case "garden":
                TownMapBuilder.AddGardenPlant(map, placed);
                break;
            case "animal":
                map.Scenery.AddAnimator(AnimatorController.Get($"animal/{placed.Details[0]}"), placed.Position, phase: placed.Position.X);
                break;
            case "trash_can":
                map.TrashCans.Add(TrashCan.Build(map.Scenery, placed.Position));
                break;
            case "bed":
                Bed.Prefab.Create(map.SaveObjectRoot, placed.Position);
                break;
            case var id when map.Runtime.Data.Find<WildKind>(id) is { } wild:
                wild.Prefab.Create(map.SaveObjectRoot, placed.Position);
                break;
            case "exit":
                MapSwitch.Build(map, placed);
                break;
            default:
                TownMapBuilder.AddScenery(map, placed);
                break;
        }
    }

    static void BuildScreens(Node root)
    {
        FishUI.Build(root);
        Shopfronts.BuildScreens(root);
        TownShopUI.Build(root);
        root.Child(nameof(GuideUI)).Add(new GuideUI(root));
        DialogueUI.Build(root);
        ConfirmUI.Build(root);
        MapSwitchUI.Build(root);
        GameMainUI.Build(root);
    }
}
