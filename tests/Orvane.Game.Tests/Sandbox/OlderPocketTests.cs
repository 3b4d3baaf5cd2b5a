/*
 * Checks how the sandbox's pocket, backpack, hand and dropped items work together, and what
 * follows a faint. Each test gets its own started sandbox, whose pocket begins with 3 radishes and
 * a worn axe. Items enter either through a drop that is picked up or through the inventory
 * manager, and the tests then compare what the pocket and the backpack hold.
 */
using Orvane.Game.Sandbox;
using Orvane.Game.Town;
using Quillon.Inventory;

namespace Orvane.Game.Tests;

public sealed class OlderPocketTests
{
    readonly HeadlessGame game = new HeadlessGame().StartSandbox();

    SandboxPlan Plan => game.Runtime.Data.Sheet<SandboxPlan>();
    ItemData Radish => game.Runtime.Data.Get<ItemData>("sandbox.radish");

    [Fact]
    public void The_hand_takes_the_chosen_slot_unless_the_towns_pocket_holds_something_else_there()
    {
        var (owned, hand) = (InventoryManager._Instantiate, PlayerHandItem.instance);
        Pocket.instance.SelectedSlot(0);
        Assert.Equal((0, true), (owned.InteractionIndex, hand.HandItemTarget is HandItem_Axe));
        // Choosing the slot that is already chosen lets go of it, so the index falls to -1 and the
        // hand is empty.
        Pocket.instance.SelectedSlot(0);
        Assert.Equal((-1, null), (owned.InteractionIndex, hand.HandItemTarget));

        owned.PocketInventory.DestroyItem(1);
        foreach (var slot in (int[])[1, 5])
        {
            Pocket.instance.SelectedSlot(slot);
            Assert.Equal((slot, true), (owned.InteractionIndex, hand.HandItemTarget is HandItem_Interact));
        }
    }

    [Fact]
    public void A_drop_that_only_partly_fits_keeps_the_rest_until_there_is_room()
    {
        var filler = game.Runtime.Data.Get<ItemData>("sandbox.hat");
        // Hats are added until one is refused, so the radishes can only go onto the stack that is
        // already there.
        while (InventoryManager.尝试添加物品(filler, 1, ItemData.Unworn, out _)) { }
        var drop = Drop(20);
        drop.PickUpItem();
        drop.PickUpItem();
        // The stack of 3 takes 17 of the 20 and stops at 20. The second pick-up must change
        // nothing, and the drop keeps the other 3.
        Assert.Equal((false, 20), (drop.IsGet, Plan.Pocket.CountOf(Radish)));

        // One hat fewer leaves room in the backpack for the remaining 3.
        Plan.Backpack.RemoveItem(filler, 1);
        drop.PickUpItem();
        drop.PickUpItem();
        Assert.Equal((true, 20, 3), (drop.IsGet, Plan.Pocket.CountOf(Radish), Plan.Backpack.CountOf(Radish)));
        game.PlayUntil(() => !drop.IsAlive, 4);
    }

    [Fact]
    public void Wear_that_the_pocket_takes_in_part_is_not_given_again_to_the_backpack()
    {
        var (axe, hat) = (game.Runtime.Data.Get<ItemData>("sandbox.axe"), game.Runtime.Data.Get<ItemData>("sandbox.hat"));
        // With no empty pocket slot left, the new axe's wear can only top up the axe already
        // there.
        while (Plan.Pocket.AddToEmptySlot(hat, 1, 0)) { }
        Assert.True(InventoryManager.尝试添加物品(axe, 1, 30, out _));
        // The pocket rises from 80 to 100 by taking 20 of the 30, so 10 go on. Passing on the full
        // 30 would give the backpack 30.
        Assert.Equal((100, 10), (WearOf(Plan.Pocket), WearOf(Plan.Backpack)));

        int WearOf(InventoryData inventory) => inventory.RuntimeCopy.inventorySlots.Where(slot => slot.item == axe).Sum(slot => slot.fragile);
    }

    [Fact]
    public void A_drop_left_alone_is_gone_two_seconds_after_its_time()
    {
        var drop = Drop(1);
        // The drop is built with 3 seconds and lasts 2 more, so it is still there at 4.9 and gone
        // at 5.2.
        game.Play(4.9f);
        Assert.True(drop.IsAlive);
        game.Play(0.3f);
        Assert.Equal((false, 3), (drop.IsAlive, Plan.Pocket.CountOf(Radish)));
    }

    [Fact]
    public void Who_faints_at_work_wakes_in_the_yard_though_it_has_no_bed()
    {
        Pocket.instance.SelectedSlot(0);
        // Taking away full health causes the faint while the axe is in hand.
        game.Town.AddHP(-TownGameManager.FullHP);
        game.Play(10).AwaitTown();
        Assert.Equal((true, 1), (game.Town.HP > 0, Character._Instantiate.速率));
        Assert.Same(Plan.Yard, Character._Instantiate._TownMapManager?.Data);
    }

    掉落物Particle Drop(int count)
    {
        var drop = 掉落物Particle.Build(game.Town.Player.Position + new Vector2(3, 0), seconds: 3);
        drop.Fire(Radish, count);
        return drop;
    }
}
