/*
 * Checks that drops survive saving and loading, whether lying, falling or damaged in the save.
 * Each test drops items or writes SavedDrop records, reopens the town and compares what lies on
 * the ground with what the backpack holds. Pasture is close enough for the player to collect from,
 * while Yonder, three units to the right, is out of his reach.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class SavedDropTests : AtHome
{
    static readonly Vector2 Yonder = Pasture + new Vector2(3, 0);

    [Fact]
    public void What_lies_or_is_still_falling_is_there_after_a_reload_and_what_was_collected_is_not()
    {
        Game.StartTown();
        // The wear is set on a copy, so the item returned by Item keeps its own.
        var worn = Item("hoe_gold").Copy();
        worn.ConsumeQuantity = 7;
        DropItem.Drop(worn, 1, Yonder, Yonder, "setting up");
        DropItem.Drop(Item("wood"), 2, Pasture, Pasture, "setting up");
        Game.PlayUntil(() => Count("wood") == 2);
        DropItem.Drop(Item("egg"), 3, Pasture, Yonder, "setting up");

        // The second reopening loads a save written by a town that was itself loaded, so the egg
        // that was falling must survive both.
        Game.ReopenTown().ReopenTown();
        Assert.Equal((3, 0, 2), (Dropped("egg"), Dropped("wood"), Count("wood")));
        Assert.Equal(7, All<DropItem>().Single(drop => drop._item.ItemID == "hoe_gold")._item.ConsumeQuantity);

        Game.PutPlayerAt(Yonder).ReopenTown();
        Assert.Equal((0, 3), (Dropped("egg"), Count("egg")));
    }

    [Fact]
    public void A_drop_closed_in_mid_air_at_the_players_feet_saves_as_it_was_and_then_falls_to_him()
    {
        Game.StartTown();
        DropItem.Drop(Item("fibre"), 2, Pasture + Vector2.UnitX, Pasture, "pulling a weed");
        Game.Close();
        var saved = SavedValues.In(Game.Files);

        // Saving straight after loading must give the same values, so the drop may be neither
        // collected nor moved before that save.
        Game.Reopen("town").SaveOnLoading();
        Assert.Empty(SavedValues.Changes(saved, SavedValues.In(Game.Files)));
        Game.ReopenTown().PlayUntil(() => Count("fibre") == 2, seconds: 1);
    }

    [Fact]
    public void A_drop_of_nothing_costs_that_record_only()
    {
        // Only the milk stays: its third value of -1 does no harm, whereas an amount of -5 or the
        // id "gone" costs the record.
        SavedDrop[] saved = [new("gone", 1, 0, Yonder), new("egg", -5, 0, Yonder), new("milk", 2, -1, Yonder)];
        Game.WithSaved(SaveKeys.Drops, saved, SaveFiles.Inventory).StartTown();

        Assert.Equal([("milk", 2)], All<DropItem>().Select(drop => (drop._item.ItemID, drop.Amount)));
    }
}
