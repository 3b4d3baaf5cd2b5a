/*
 * Plays the storehouse in a headless town: crafting, saved inventories, stick and pad control, and
 * the chest and crate that fill once a day. Each test gets its own game; whatever WithSaved or
 * WithPocket puts in must come before StartTown, and slots and windows are used only after it.
 * Reopening the town shows what was really saved. StartBatch and SleepTheNight hold steps that
 * several tests share.
 */
using Orvane.Game.Common;
using Quillon.Inventory;
using Quillon.Inventory.Components;

namespace Orvane.Game.Tests;

public sealed class StorehouseTests
{
    readonly HeadlessGame game = new HeadlessGame().WithPlayerAt("map.village", "square");

    [Fact]
    public void A_batch_that_runs_out_of_room_gives_back_the_steps_not_made_and_is_not_done()
    {
        var player = new TourPlayer(game.StartTown());
        var bag = game.Slots("bag");
        bag.GetSlotData(3).amount = 20;
        bag.GetSlotData(4).amount = 9;
        // Each call takes one empty slot until none is left, so the only room for a potion is the
        // tenth place in the stack of 9.
        while (bag.AddToEmptySlot(game.Goods("ring"), 1, 0)) { }
        var stepsDone = 0;
        game.Runtime.Data.Sheet<StorehouseRules>().Crafted.RegisterListener(_ => stepsDone++);

        StartBatch(player, steps: 3).See("No room");
        // A potion takes 3 herbs, so a batch of three needs 9 of the 20. Only the first finds
        // room, and the 6 herbs of the other two are back, which leaves 17.
        Assert.Equal((17, 10, 1), (game.Count("bag", "herb"), game.Count("bag", "potion"), stepsDone));
    }

    [Fact]
    public void Closing_the_game_in_the_middle_of_a_batch_and_a_drag_loses_nothing()
    {
        var player = StartBatch(new TourPlayer(game.StartTown()), steps: 2).See("Crafting 1x");
        // No EndDrag follows, so the whole stack is still being dragged when the town is closed.
        game.SlotOf("bag", "potion").Item!.SelectItem(takeAll: true);

        player.Game.ReopenTown();
        // Of the 6 herbs at the start, 3 went into one potion and the 3 for the other step are
        // back in the bag.
        Assert.Equal((3, 3), (game.Count("bag", "herb"), game.Count("bag", "potion")));
    }

    [Fact]
    public void A_saved_slot_whose_item_is_gone_is_empty_and_a_restart_brings_back_the_starting_goods()
    {
        // The three slots are an item that the content does not have, a hidden slot with an
        // identity but no item, and a sword with a wear of 7. The first must load as empty, and
        // its amount of 3 must not survive.
        var record = new InventoryData.SerializedInventoryData(InventoryData.InventoryType.playerInventory, false, false)
        {
            serializedSlots =
                [new("", false, "goods.gone", amount: 3), new("place.ring", true), new("", false, "goods.sword", amount: 1, fragile: 7)],
        };
        var slots = game.WithSaved("slots.bag", record, SaveFiles.RuntimeData).StartTown().Slots("bag").inventorySlots;
        Assert.Equal([(null, null, false, 0), (null, "戒指", true, 0), ("短剑", null, false, 7)],
            slots.Select(slot => (slot.item?.title, slot.slotID?.title, slot.hidden, slot.fragile)));
        // The record says nothing of events, so loading it must leave this one in place.
        Assert.NotNull(game.Slots("bag").OnInventoryItemDrop);

        game.Town.RestartGame();
        // Waits until the old town has been left before opening a new one; counting sooner would
        // read the slots from before the restart.
        game.PlayUntil(() => game.SceneName != "town").Reopen("town").PlayUntil(() => game.Town.HasLoaded);
        Assert.Equal((6, 0), (game.Count("bag", "herb"), game.Count("bag", "sword")));
    }

    [Fact]
    public void Absurd_saved_stacks_can_still_be_added_up()
    {
        var huge = new InventoryData.SerializedInventoryData.SerializedSlotData("", false, "goods.herb", amount: int.MaxValue);
        var record = new InventoryData.SerializedInventoryData(default, false, false) { serializedSlots = [huge, huge] };

        // Adding two stacks of int.MaxValue would overflow. The total shows each of them cut to
        // 1,000,000 on loading.
        Assert.Equal(2_000_000, game.WithSaved("slots.bag", record, SaveFiles.RuntimeData).StartTown().Count("bag", "herb"));
    }

    [Fact]
    public void The_stick_moves_the_focus_one_step_and_then_repeats_while_it_is_held()
    {
        var player = new TourPlayer(game.StartTown());
        var standing = player.Position;
        StorehouseUI.instance.OpenMerchant();
        player.Wait(0.5f);

        // Equal draws the pushes from the lazy Select in order, so each starts from the focus that
        // the last one left. The two short ones move a single step, and the one of 2 seconds goes
        // on repeating.
        Assert.Equal(["药草", "硬木", "宝石"], ((float[])[0.1f, 0.1f, 2]).Select(Push));
        // The same stick walks the player in town, so an open window must keep it from moving him.
        Assert.Equal(standing, player.Position);

        string? Push(float seconds)
        {
            // Centring the stick ends the push, so that the next one counts as new and not as the
            // same one still held.
            player.Send(new InputEvent.Stick(Vector2.UnitX)).Wait(seconds).Send(new InputEvent.Stick(Vector2.Zero));
            return InventoryInputSystem.Instance.Focused?.Widget.Name;
        }
    }

    [Fact]
    public void The_crate_opens_once_a_day_and_holds_one_more_thing_for_the_ring()
    {
        var crate = game.StartTown().Runtime.Data.Sheet<StorehouseRules>().Crate;
        Assert.True(crate.TryOpen());
        Assert.False(crate.TryOpen());
        Assert.Equal("rarity.common", game.Loot[0].itemData.rarity?.guid);

        // Removes the first haul, so that Loot[0] below belongs to the second opening.
        game.Loot.ForEach(loot => loot.Node.DestroyNow());
        game.Slots("stand").AddItemToSlotIndex(5, game.Goods("ring"), 1, raiseEvents: false);
        SleepTheNight();
        Assert.True(crate.TryOpen());
        Assert.NotEqual("rarity.common", game.Loot[0].itemData.rarity?.guid);
    }

    [Fact]
    public void The_merchants_shelves_are_his_own_and_only_what_changes_hands_moves_the_players_books()
    {
        game.StartTown();
        var merchant = game.Slots("merchant");
        var books = Storehouse.Holdings();

        merchant.GenerateItemsFromLootTable();
        Assert.Equal(books, Storehouse.Holdings());

        // A change that does belong to the player must show, which proves that the equality above
        // is not just Holdings standing still.
        game.Slots("chest").AddItemToSlotIndex(0, game.Goods("ring"), 1, raiseEvents: false);
        Assert.NotEqual(books, Storehouse.Holdings());
    }

    [Fact]
    public void An_emptied_chest_is_refilled_only_once_a_day_even_across_a_reload()
    {
        game.StartTown();
        // The tuple is evaluated from left to right: the first call finds goods and takes them,
        // and the second, on the same day, finds the chest empty.
        Assert.Equal((true, false), (Loot(), Loot()));
        game.ReopenTown();
        Assert.False(Loot());
        SleepTheNight();
        Assert.True(Loot());

        bool Loot()
        {
            StorehouseUI.instance.OpenChest();
            // Read before the goods are taken, as it is the state on opening that is returned.
            var wasFull = !game.Slots("chest").IsInventoryEmpty();
            new TourPlayer(game).Tap("Take all").Tap("close");
            return wasFull;
        }
    }

    [Fact]
    public void The_back_button_of_the_pad_closes_one_thing_at_a_time()
    {
        var player = new TourPlayer(game.WithPocket(("axe", 1)).StartTown()).TakeInHand("axe").Tap("背包").Wait(0.5f);
        var wasAnswered = false;
        ConfirmUI.Instance.Ask("?", () => wasAnswered = true);

        // Each press may close one layer only: the first takes the question away and brings close
        // within reach, the second uncovers 收起, and the third removes that.
        player.Wait(0.5f).Press(Key.PadEast).Wait(0.5f).Reach("close");
        player.Press(Key.PadEast).Wait(0.5f).Reach("收起");
        player.Press(Key.PadEast).SeeNo("收起");
        // Backing out of the question must not count as saying yes to it.
        Assert.False(wasAnswered);
    }

    [Fact]
    public void Every_blueprint_carried_has_a_button_that_fits_on_the_workbench()
    {
        var bag = game.StartTown().Slots("bag");
        // Fills every empty slot with another copy of the blueprint in slot 0, which gives the
        // workbench as many buttons as the bag can cause.
        while (bag.AddToEmptySlot(bag.GetSlotData(0).item!, 1, 0)) { }
        StorehouseUI.instance.OpenWorkbench();
        new TourPlayer(game).Wait(0.5f);

        var room = game.Root.FindAll<InventoryCraftingGridComponent>().Single().ScreenRect;
        // Counts only buttons whose centre lies inside the grid, so one pushed past its edge makes
        // the number fall short.
        Assert.Equal(18, game.Root.FindAll<InventoryBlueprintItemPrefab>().Count(button => room.Contains(button.ScreenRect.Centre)));
    }

    /// <summary>
    /// The merchant buys and sells at one price, so goods worth more than their ingredients would
    /// turn crafting into an endless source of coins.
    /// </summary>
    [Fact]
    public void Nothing_is_worth_more_than_what_it_is_made_of() => Assert.All(HeadlessGame.Assets.Content.Data.All<BlueprintData>(), blueprint =>
        Assert.True(SlotProperties.Worth(blueprint.generatedItem) * blueprint.generationItemCount
            < blueprint.blueprintItems.Sum(needed => SlotProperties.Worth(needed.item) * needed.amount)));

    void SleepTheNight()
    {
        var today = game.Town.Day;
        game.Town.Sleep();
        // Waits for the new day as well as for play, because play alone could still be true right
        // after Sleep and end the wait at once.
        game.PlayUntil(() => game.Town.Day != today && game.Town.IsGamePlay);
    }

    static TourPlayer StartBatch(TourPlayer player, int steps)
    {
        StorehouseUI.instance.OpenWorkbench();
        // Single throws unless exactly one slider is on screen. It is set before the second tap
        // because the label of that button carries the number, as in "Craft 3x".
        player.Tap("Craft 红药水").Game.Root.FindAll<Slider>().Single().Value = steps;
        return player.Tap($"Craft {steps}x");
    }
}
