/*
 * Starts from a prepared save that holds the tools, animal and furniture the steps use, then lives
 * through them in one game. The pen ties several steps together: BuildPen rings it with fences and
 * one gate and puts the chick inside, and RaiseChick later goes in and out through PassGate, which
 * keeps the chick from escaping. Gather and Fish find their targets with WalkUpToNearest. At the
 * end Belongings turns the state into text before and after a reload, and the two lists must
 * match.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Tours;

/// <summary>A settled player gathers, fishes, raises a chick, furnishes the cottage and goes to town, and finds it all kept.</summary>
public sealed class TownLifeTour : Tour
{
    /// <summary>
    /// The pen is a ring of 5 by 5 cells, whose edge has 16: 3 on the left, 5 in each of the two
    /// rows and 2 beside the gate make 15 fences, and the gate fills the last.
    /// </summary>
    const int Fences = 15;
    const int DaysToFirstEgg = 4;

    /// <summary>
    /// The middle of the pen. The gate is in the middle of its right side, and both troughs stand
    /// within the ring.
    /// </summary>
    static readonly Vector2 Pen = PreparedTown.Point("map.home", "pasture");
    static readonly Vector2 Gate = Pen + new Vector2(2, 0);
    static readonly Vector2 FoodTrough = Pen + new Vector2(-1, 1), WaterTrough = Pen + new Vector2(0, 1);

    public override void Play(TourPlayer player)
    {
        // All of this has to be saved before StartTown. The honour set here is the one whose
        // reward Greet claims.
        player.Game.WithPlayerAt("map.home", "pasture")
            .WithSaved(SaveKeys.Gold, 3000, SaveFiles.GameInfo)
            .WithSaved<PlayerHonorInfo[]>(SaveKeys.HonorInfo, [new("街坊好邻居", 5)], SaveFiles.GameInfo)
            .WithPocket(("axe", 1), ("pick", 1), ("rod", 1), ("can", 1), ("feed", 10), ("fence", Fences), ("gate", 1))
            .WithBackpack(("food_trough", 1), ("water_trough", 1), ("chick", 1), ("lamp", 1), ("bread", 1),
                ("table", 1), ("chair", 1), ("bookshelf", 1), ("potted_plant", 1), ("sheet_pink", 1))
            .StartTown();

        BuildPen(player);
        Gather(player);
        Fish(player);
        Furnish(player);
        RaiseChick(player);
        Greet(player);
        DressUp(player);

        var before = Belongings(player.Game);
        player.Reload().Game.AwaitTown();
        // The lists are compared item by item, so a changed order fails as well.
        Assert.Equal(before, Belongings(player.Game));
        player.TravelTo("map.home").WalkTo(Gate + Vector2.UnitX).Picture("pen-kept").TravelTo("map.cottage").Picture("cottage-kept");
    }

    static void BuildPen(TourPlayer player)
    {
        player.TakeInHand("fence");
        for (var y = -1; y <= 1; y++) player.WalkUpTo(Pen + new Vector2(-2, y), Key.Right).Act("放置");
        for (var x = -2; x <= 2; x++) player.WalkUpTo(Pen + new Vector2(x, 2), Key.Down).Act("放置");
        // The two fences beside the gate, at (2, 1) and (2, -1) from the middle, are placed from
        // outside. The gate's own cell stays free until the ring is done.
        player.WalkUpTo(Gate + Vector2.UnitY, Key.Left).Picture("fencing").Act("放置").WalkUpTo(Gate - Vector2.UnitY, Key.Left).Act("放置");
        for (var x = 2; x >= -2; x--) player.WalkUpTo(Pen + new Vector2(x, -2)).Act("放置");
        player.Unpack("lamp").WalkUpTo(Pen + new Vector2(3, 2)).Act("放置");
        // Opened at once, as the troughs and the chick have to be carried in through it.
        player.TakeInHand("gate").WalkUpTo(Gate, Key.Left).Act("放置").Picture("gate-shut").Tap("开/关");
        player.Unpack("food_trough").WalkUpTo(FoodTrough).Act("放置").Unpack("water_trough").WalkUpTo(WaterTrough).Act("放置");
        // Set down at (-1, 0) from the middle, 3 cells from the gate. PassGate asks for more than
        // 2, so the player can leave.
        player.Unpack("chick").WalkUpTo(Pen - Vector2.UnitX, Key.Left).Picture("carrying-the-chick").Act("放下");
        LeavePen(player);
    }

    static void Gather(TourPlayer player)
    {
        // Each target is chosen by a trait of its kind, not by a fixed place, so the step does not
        // depend on where the wild things grow.
        var tree = WalkUpToNearest(player.TravelTo("map.forest"), kind => kind.Topples);
        Break(player.TakeInHand("axe"), tree, "砍伐", "chopping").Wait(0.5f).Picture("felled").CollectDrops();
        WalkUpToNearest(player, kind => kind.HandAction == "采集");
        player.EmptyHand().Picture("forage").Tap("采集").CollectDrops();
        WalkUpToNearest(player, kind => kind.Animation is not null);
        player.Picture("insect").Tap("捕捉").CollectDrops();

        var rock = WalkUpToNearest(player.TravelTo("map.mine"), kind => kind.guid == "wild.copper");
        Break(player.TakeInHand("pick"), rock, "开采", "mining").Wait(0.2f).Picture("ore").CollectDrops();
        Assert.True(player.Owns("wood") > 0 && player.Owns("copper_ore") > 0);
        player.Unpack("bread").Picture("eating").Act("吃");
    }

    static void Fish(TourPlayer player)
    {
        // These are picked up by walking there, so no action follows the walk.
        WalkUpToNearest(player.TravelTo("map.beach"), kind => kind.IsPickedInPassing);
        player.Wait(0.2f).Picture("shells").CollectDrops();
        player.WalkTo("pier").TakeInHand("rod").Face(Key.Down).Tap("抛竿").See("收竿").Wait(0.4f).Picture("fishing");
        player.ReelIn().Wait(0.12f).Picture("catch").See(" x1");
    }

    static void Furnish(TourPlayer player)
    {
        // The cells of the layout are counted from the lowest corner of the cottage, and Centre
        // aims at the middle of each.
        var corner = player.TravelTo("map.cottage").Map.Bounds.Min;
        (string Item, Int2 Cell)[] layout = [("bookshelf", new(10, 7)), ("potted_plant", new(5, 7)), ("table", new(9, 4)), ("chair", new(8, 4))];
        foreach (var (item, cell) in layout) player.Unpack(item).WalkUpTo(corner + cell.Centre()).Picture($"placing-{item}").Act("放置");
        player.GoToBed().Unpack("sheet_pink").Act("铺床").Wait(0.5f).Picture("furnished");
        // Counts this map alone, so what stands in the pen on map.home does not add to the four
        // pieces. The sheet, laid on the bed, is not counted either.
        Assert.Equal(layout.Length, player.Map.SaveObjectRoot.FindAll<PlaceFarm>().Count);
    }

    static void RaiseChick(TourPlayer player)
    {
        // Found once and kept through all four nights, so the same object has to live on while the
        // player sleeps and changes maps.
        var chick = player.Game.Root.FindAll<Animal>().Single();
        for (var day = 0; day < DaysToFirstEgg; day++)
        {
            EnterPen(player).TakeInHand("feed").WalkUpTo(FoodTrough).Act("添饲料").TakeInHand("can").WalkUpTo(WaterTrough).Act("浇水");
            // Both needs must be met before the night, or the day would not count as one of care.
            // The chick has to walk to the troughs itself, hence the wait.
            player.WaitUntil(() => chick.Food && chick.Water, seconds: 30);
            player.WalkTo(player.Map.CellCentreAt(chick.Node.Position)).Picture($"care-{day + 1}");
            LeavePen(player).Sleep();
        }
        EnterPen(player.TravelTo("map.home").WalkTo(Gate + Vector2.UnitX).Picture("first-egg")).CollectDrops();
        LeavePen(player);
        // Exactly one: a missing egg and a second one both fail.
        Assert.Equal(1, player.Owns("egg"));
    }

    static void Greet(TourPlayer player)
    {
        player.TravelTo("map.village").EmptyHand().TalkTo("麦镇长").See("很高兴认识你");
        player.Wait(0.3f).Picture("greeting").Tap("好的").See("关系增加");
        // Noted after the talk and before the claim, so that the rise can come only from the
        // reward.
        var gold = player.Game.Town.Gold;
        player.Tap("荣誉").Wait(0.3f).Picture("honour").Tap("领取奖励", beside: "街坊好邻居").See("已领取").Tap("close");
        Assert.True(player.Game.Town.Gold > gold);
    }

    static void DressUp(TourPlayer player)
    {
        player.GoToShop("barber").Tap("换形象").Tap("马尾辫").Wait(0.3f).Picture("hair").CloseDeal();
        player.GoToShop("tailor").Tap("买服饰").Tap("短袖衫").Tap("绿色短袖衫");
        player.Wait(0.3f).Picture("shirt").CloseDeal().Game.AwaitTown();
        player.CollectDrops().Face(Key.Down).Picture("new-look");
        var owned = InventoryManager._Instantiate;
        // An empty first slot gives null, so the comparison fails with both values shown instead
        // of throwing.
        Assert.Equal(("hair.ponytail", "tee.green"), (owned.AppearanceInventory[0]?.ItemID, owned.CostumeInventory[0]?.ItemID));
    }

    /// <summary>
    /// The gate is on the right side, so the way in faces left and the way out faces right.
    /// </summary>
    static TourPlayer EnterPen(TourPlayer player) => PassGate(player.TravelTo("map.home"), Key.Left, Key.Right);

    static TourPlayer LeavePen(TourPlayer player) => PassGate(player, Key.Right, Key.Left);

    /// <summary>Waits until the bird is too far from the gate to slip out, goes through, and shuts it again.</summary>
    static TourPlayer PassGate(TourPlayer player, Key ahead, Key back)
    {
        var bird = player.Map.SaveObjectRoot.FindAll<Animal>().Single().Node;
        player.EmptyHand().WalkUpTo(Gate, ahead).WaitUntil(() => Vector2.Distance(bird.Position, Gate) > 2, seconds: 90);
        // BuildPen leaves the gate open before its first call, and a tap would then shut it in the
        // player's way.
        if (!player.Map.SaveObjectRoot.FindAll<FenceDoor>().Single().IsOpen) player.Tap("开/关");
        // Facing back at the gate means standing on its far side: on the way in, the player goes
        // from (3, 0) through the gate to (1, 0), turns right and shuts it.
        return player.WalkUpTo(Gate, back).Tap("开/关");
    }

    /// <summary>
    /// The player will stand one cell to the left of the plant, facing right. That cell must
    /// therefore be within reach and hold no other plant. If nothing fits, MinBy gives null and the
    /// walk throws.
    /// </summary>
    static TownPlant WalkUpToNearest(TourPlayer player, Func<WildKind, bool> isWanted)
    {
        var plants = player.Map.SaveObjectRoot.FindAll<TownPlant>();
        var nearest = plants
            .Where(plant => isWanted(plant.Kind) && player.CanWalkTo(plant.Node.Position - Vector2.UnitX))
            .Where(plant => !plants.Exists(other => other.Node.Position == plant.Node.Position - Vector2.UnitX))
            .MinBy(plant => Vector2.Distance(plant.Node.Position, player.Position))!;
        player.WalkUpTo(nearest.Node.Position, Key.Right);
        return nearest;
    }

    /// <summary>
    /// Two blows come before the picture, so the loop starts at 2: a Health of 5 takes 2 + 3
    /// actions. The plant must be gone after exactly that many, and Health should be at least 2.
    /// </summary>
    static TourPlayer Break(TourPlayer player, TownPlant plant, string action, string picture)
    {
        player.Act(action).Act(action).Wait(0.1f).Picture(picture);
        for (var blow = 2; blow < plant.Kind.Health; blow++) player.Act(action);
        Assert.False(plant.IsAlive);
        return player;
    }

    /// <summary>Everything that a reload must keep, as text. Animals stroll, so where they stand is left out.</summary>
    static List<string> Belongings(HeadlessGame game)
    {
        // Takes the maps of the whole town, not just the one the player is on.
        var (owned, maps) = (InventoryManager._Instantiate, game.Town._TownMapManagers);
        Inventory[] inventories = [owned.AppearanceInventory, owned.CostumeInventory, owned.PocketInventory, owned.BackpackInventory];
        // An empty slot still gives a line, " x at ", so an item that moves to another slot
        // changes the list. The order is that of the game's own collections, with no sorting.
        return
        [
            $"{game.Town.Gold} gold on day {game.Town.Day}",
            .. inventories.SelectMany(inventory => inventory.Content).Select(item => $"{item} x{item?.Quantity} at {item?.ConsumeQuantity}"),
            .. maps.SelectMany(map => map.SaveObjectRoot.FindAll<SaveObjectClass>())
                .Select(saved => saved is Animal ? $"{saved.GetSaveData().ResourceInfo}" : $"{saved.GetSaveData()}"),
            .. maps.SelectMany(map => map.OtherTileMaps).SelectMany(layer => layer.Cells()).Select(cell => $"fence at {cell}"),
            .. game.Root.FindAll<TownNPC>().Select(resident => $"{resident.Name} {resident.Relation}"),
            .. PlayerTaskData.Instance.HonorInfos.Select(honour => $"{honour}"),
        ];
    }
}
