/*
 * Visits the chest, merchant, workbench, stand and crate by pad, then opens the chest once more by
 * keyboard. Use walks to a station and opens it; the screens are then worked by moving the focus
 * to a slot and pressing a button. What is carried from station to station is the bag, so the
 * counts later on depend on the trades and drops before them.
 */
namespace Orvane.Tours;

/// <summary>The same rounds with nothing but a gamepad.</summary>
public sealed class StorehouseGamepadTour : Tour
{
    public override void Play(TourPlayer player)
    {
        var game = player.Game.WithPlayerAt("map.village", "storehouse").StartTown();
        player.WalksByPad = true;
        player.TravelTo("map.storehouse").GoToStation("chest").See("使用").Picture("inside");

        // The first press lifts the herbs and the second, on the bag's own herbs, puts them down;
        // the two stacks merge into 7.
        Use(player, "chest").FocusOn(game.SlotOf("chest", "herb")).Picture("chest").Press(Key.PadSouth).See("Put here");
        player.FocusOn(game.SlotOf("bag", "herb")).Picture("carrying").Press(Key.PadSouth);
        Assert.Equal(7, game.Count("bag", "herb"));
        player.Press(Key.PadWest).Press(Key.PadEast).Press(Key.PadStart).Press(Key.PadLeftShoulder);
        Assert.True(game.Slots("chest").IsInventoryEmpty());
        player.FocusOn(game.SlotOf("bag", "potion")).Picture("hints").Press(Key.PadNorth).See("体力 +5");
        player.Press(Key.PadRightShoulder).Press(Key.PadEast);
        // One potion was consumed for the +5; after the next two presses the bag has none left and
        // one thing lies on the ground.
        Assert.Equal((0, 1), (game.Count("bag", "potion"), game.Loot.Count));

        Use(player, "merchant").FocusOn(game.SlotOf("merchant", "steel")).Press(Key.PadSouth).FocusOn(game.EmptySlot("bag")).Press(Key.PadSouth);
        player.Press(Key.PadRight).See("Amount: 2").Picture("buy").Press(Key.PadSouth).Wait(0.2f);
        player.FocusOn(game.SlotOf("bag", "timber")).Press(Key.PadSouth).FocusOn(game.EmptySlot("merchant")).Press(Key.PadSouth);
        player.See("+ 2").Press(Key.PadSouth).Wait(0.2f).Picture("merchant").Press(Key.PadEast);
        // Two steel cost 16 and the timber brings 2, so 25 silver becomes 11.
        Assert.Equal(25 - 16 + 2, game.Coin("silver").amount);

        Use(player.Send(new InputEvent.PadConnected(HasShapes: true)), "workbench").Picture("blueprints").Press(Key.PadSouth);
        // Read before crafting, because the check below is on the gain of 2 and not on a total.
        var potions = game.Count("bag", "potion");
        player.Press(Key.PadRight).See("Craft 2x").Picture("workbench").Press(Key.PadSouth).See("Done").Press(Key.PadEast);
        Assert.Equal(potions + 2, game.Count("bag", "potion"));

        Use(player, "stand").FocusOn(game.SlotOf("bag", "boots")).Press(Key.PadSouth).FocusOn(game.ShownSlots("stand")[2]).Press(Key.PadSouth);
        player.Picture("stand").Press(Key.PadEast);
        Assert.Equal(game.Goods("boots"), game.Slots("stand").GetItemInSlotByID("脚部"));

        Use(player, "crate").Wait(2).GatherLoot();
        // Taken before the town is reopened, so that the two counts come from either side of the
        // reload.
        var stock = game.Stocktaking();
        Assert.Equal(stock, game.ReopenTown().Stocktaking());

        // The keyboard has the same buttons under other names.
        player.WalksByPad = false;
        player.GoToStation("chest").Press(Key.Enter).Wait(0.5f).Press(Key.Right).See("Enter").Picture("keyboard").Press(Key.Escape);
        player.WaitUntil(() => game.Town.IsGamePlay);
    }

    /// <summary>
    /// Waits half a second for the screen to open, as callers look up slots straight away, and
    /// returns the player for chaining.
    /// </summary>
    static TourPlayer Use(TourPlayer player, string station) => player.GoToStation(station).Press(Key.PadSouth).Wait(0.5f);
}
