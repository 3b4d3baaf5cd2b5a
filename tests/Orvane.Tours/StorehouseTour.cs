/*
 * Takes a new player round the storehouse with the mouse: chest, merchant, workbench, stand and
 * crate. The order matters, because the bag links the steps: Trade sells the last potion, so Craft
 * can count its batch from zero, and Craft makes the sword that Equip puts on. At the end the town
 * is reopened and the stock compared with the count taken just before.
 */
using Quillon.Inventory;

namespace Orvane.Tours;

/// <summary>A first visit to the storehouse, by mouse.</summary>
public sealed class StorehouseTour : Tour
{
    public override void Play(TourPlayer player)
    {
        var game = player.Game.WithPlayerAt("map.village", "storehouse").StartTown();
        player.Picture("door").TravelTo("map.storehouse").Wait(0.5f).Picture("inside");
        EmptyTheChest(player, game);
        Trade(player, game);
        Craft(player, game);
        Equip(player, game);

        player.GoToStation("crate").Tap("撬开").Wait(0.3f).Picture("crate").Wait(2).Picture("loot").Tap("撬开").See("货箱空了");
        var stock = game.Stocktaking();
        // The loot is left on the ground on purpose while the town is reopened, and gathered only
        // afterwards; the crate must then still be empty.
        Assert.NotEmpty(game.Loot);
        Assert.Equal(stock, game.ReopenTown().Stocktaking());
        player.GatherLoot().Picture("gathered").GoToStation("crate").Tap("撬开").See("货箱空了").TravelTo("map.village");
    }

    static void EmptyTheChest(TourPlayer player, HeadlessGame game)
    {
        player.GoToStation("chest").Tap("打开").Reach("Take all");
        Assert.False(game.Town.IsGamePlay);
        // The drag is split into press, slide and release, so that a picture can be taken while
        // the herbs are in the air.
        player.PressAt(game.SlotOf("chest", "herb").ScreenRect.Centre).SlideTo(game.SlotOf("bag", "herb").ScreenRect.Min + new Vector2(12))
            .Picture("chest").Release();
        Assert.Equal(7, game.Count("bag", "herb"));
        player.DragAll(game.SlotOf("chest", "timber"), game.ShownSlots("bag")[^1]).Tap("Take all").Tap("Sort").Picture("taken");
        Assert.True(game.Slots("chest").IsInventoryEmpty());

        player.TapAt(game.SlotOf("bag", "potion").ScreenRect.Centre, PointerButton.Secondary).Picture("menu").Tap("Consume").See("体力 +5");
        player.TapAt(game.SlotOf("bag", "herb").ScreenRect.Centre, PointerButton.Secondary).Tap("Drop").Picture("drop").Tap("Cancel");
        player.Drag(game.SlotOf("bag", "herb").ScreenRect.Centre, new Vector2(4)).Tap("close");
        // One unit lies on the ground, from the drag out of the window. Single would fail if the
        // cancelled drop had let go of something too.
        Assert.Equal(1, game.Loot.Single().Amount);
        player.GatherLoot();
    }

    static void Trade(TourPlayer player, HeadlessGame game)
    {
        player.GoToStation("merchant").Tap("交易").Reach("Sort");
        player.DragUnit(game.SlotOf("merchant", "ring"), game.EmptySlot("bag")).Picture("too-dear").Tap("OK");
        player.SlideTo(game.SlotOf("merchant", "ring").ScreenRect.Centre).Picture("merchant");
        player.DragAll(game.SlotOf("merchant", "steel"), game.EmptySlot("bag")).See("Amount: 3").See("- 24").Picture("buy").Tap("Buy");
        player.DragUnit(game.SlotOf("merchant", "leather"), game.SlotOf("bag", "leather")).Tap("Buy");
        Assert.Equal((3, 6), (game.Coin("gold").amount, game.Coin("silver").amount));
        player.DragUnit(game.SlotOf("bag", "potion"), game.EmptySlot("merchant")).See("+ 5").Picture("sell").Tap("Sell").Tap("close");
        // The potion brings 5, so 6 silver becomes 11. None is left in the bag, which the count in
        // Craft relies on.
        Assert.Equal((11, 0), (game.Coin("silver").amount, game.Count("bag", "potion")));
    }

    static void Craft(TourPlayer player, HeadlessGame game)
    {
        player.GoToStation("workbench").Tap("制作").Wait(0.5f).Picture("workbench").Tap("Craft 红药水");
        var slider = game.Root.FindAll<Slider>().Single().ScreenRect;
        // Read before crafting starts and uses up the resources. Dragging the slider to its end
        // must then offer exactly this number.
        var batch = CraftingUIController.Instance.maxCraftAmount;
        player.Drag(slider.Centre, slider.Max).Picture("batch").Tap($"Craft {batch}x");
        // One less than the batch shows that the first potion is finished and the rest are still
        // under way.
        player.See($"Crafting {batch - 1}x").Wait(0.5f).Picture("crafting");
        player.See("Done").See("Not enough resources").Picture("lacking");
        Assert.Equal(batch, game.Count("bag", "potion"));
        player.Tap("Craft 短剑").Picture("sword").Tap("Craft 1x").See("Done").Tap("close");
    }

    static void Equip(TourPlayer player, HeadlessGame game)
    {
        player.GoToStation("stand").Tap("装备").Reach("Sort");
        var (head, feet, weapon) = (game.ShownSlots("stand")[0], game.ShownSlots("stand")[2], game.ShownSlots("stand")[3]);
        // The boots are tried on the head first. That must be refused, since the second drag has
        // to find them still in the bag.
        player.DragUnit(game.SlotOf("bag", "boots"), head).DragUnit(game.SlotOf("bag", "boots"), feet);
        player.DragUnit(game.SlotOf("bag", "sword"), weapon);
        // The zero in the first place shows that the head stayed bare; 60 belongs to the boots and
        // 100 to the sword.
        Assert.Equal([0, 0, 60, 100, 0, 0], game.Slots("stand").inventorySlots.Select(slot => slot.fragile));
        player.Picture("stand").Tap("close");
    }
}
