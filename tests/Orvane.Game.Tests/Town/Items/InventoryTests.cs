/*
 * Checks the inventories' rules for storing, dragging, wearing, counting and saving on a stage
 * without a town. Most cases write a starting row with Fill, make one call on an Inventory, a
 * SlotPlace or the manager, and compare both the answer and the row that Describe gives. Manager,
 * Pocket and Backpack are looked up again at each use, so the same expressions serve before and
 * after a reopening. The later cases turn to hints, save files and crop pictures.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class InventoryTests : InventoryStage
{
    [Theory]
    [InlineData("", "wood", 120, 120, "wood*99 wood*21")]
    [InlineData("- wood*98 hoe*1", "wood", 3, 3, "wood*2 wood*99 hoe*1")]
    [InlineData("hoe*1", "hoe", 2, 2, "hoe*1 hoe*1 hoe*1")]
    [InlineData("hoe*1 hoe*1 wood*98", "wood", 4, 1, "hoe*1 hoe*1 wood*99")]
    [InlineData("hoe*1 hoe*1 wood*99", "wood", 4, 0, "hoe*1 hoe*1 wood*99")]
    public void StoringFillsStacksFirstAndSaysHowManyWereStored(string before, string id, int quantity, int stored, string after)
    {
        // Three slots make the room scarce. With "- wood*98 hoe*1", one of three new wood tops the
        // stack up to 99 and the other two open slot 0, although that slot comes first.
        Pocket.ResizeArray(3);
        Fill(Pocket, before);

        // The tuple is evaluated from left to right, so Describe sees the pocket after Store has
        // run.
        Assert.Equal((stored, after), (Pocket.Store(Item(id), quantity), Describe(Pocket)));
    }

    [Theory]
    [InlineData("hoe*1 hoe*1 wood*98", 4, -1, true, "hoe*1 hoe*1 wood*99")]
    [InlineData("hoe*1 hoe*1 wood*99", 4, -1, false, "hoe*1 hoe*1 wood*99")]
    [InlineData("hoe*1 hoe*1 wood*99", 0, -1, true, "hoe*1 hoe*1 wood*99")]
    [InlineData("hoe*1 - wood*98", 4, 1, true, "hoe*1 wood*4 wood*98")]
    [InlineData("hoe*1 - wood*98", 4, 2, true, "hoe*1 - wood*99")]
    [InlineData("hoe*1 - wood*98", 4, 0, false, "hoe*1 - wood*98")]
    public void AnAddThatStoresPartSaysThatItBegan(string before, int quantity, int index, bool began, string after)
    {
        Pocket.ResizeArray(3);
        Fill(Pocket, before);

        // An index of -1 in the data selects AddItem, which looks for room itself; other values go
        // to AddItemAt, which keeps to that slot. The answer is true when anything was stored or
        // nothing was asked for: 4 wood onto wood*98 stores one and still answers true, while a
        // full stack or a hoe in the slot answers false.
        var answer = index < 0 ? Pocket.AddItem(Item("wood"), quantity) : Pocket.AddItemAt(Item("wood"), quantity, index);
        Assert.Equal((began, after), (answer, Describe(Pocket)));
    }

    [Theory]
    [InlineData("wood*5", "wood*90", "", "wood*95")]
    [InlineData("wood*20", "wood*90", "wood*11", "wood*99")]
    [InlineData("wood*5", "wood*99", "wood*99", "wood*5")]
    [InlineData("wood*5", "hoe*1", "hoe*1", "wood*5")]
    [InlineData("wood*5", "", "", "wood*5")]
    public void ADroppedStackMergesMovesOrChangesPlaces(string dragged, string under, string draggedAfter, string underAfter)
    {
        Fill(Backpack, dragged);
        Fill(Pocket, under);

        // 20 dragged onto 90 fills the lower stack to 99 and leaves 11 behind. Onto a full stack
        // of the same item, or onto another item, the two change places instead.
        new SlotPlace(Backpack, 0).MoveOnto(new SlotPlace(Pocket, 0));

        Assert.Equal((draggedAfter, underAfter), (Describe(Backpack), Describe(Pocket)));
    }

    [Fact]
    public void AWornSlotTakesOnlyItsOwnKindAndNewShoesTidyTheBackpack()
    {
        var feet = new SlotPlace(Manager.CostumeInventory, 2, ItemSlots.Shoe);
        Fill(feet.Inventory, "- - shoes.brown*1");
        Fill(Backpack, "wood*60 - boots.black*1 wood*60");

        Assert.False(new SlotPlace(Backpack, 0).MoveOnto(feet));
        // Taking the shoes off onto slot 0 would put wood on the feet in exchange, so the move is
        // refused as a whole. The next line aims one past the last slot, which is refused too.
        Assert.False(feet.MoveOnto(new SlotPlace(Backpack, 0)));
        Assert.False(feet.MoveOnto(new SlotPlace(Backpack, Backpack.Capacity)));
        Assert.True(new SlotPlace(Backpack, 2).MoveOnto(feet));

        // The old shoes land in slot 2, where the boots were, and the tidying then merges the
        // wood: 60 + 60 = 120 becomes 99 in the first slot and 21 after the shoes.
        Assert.Equal(("boots.black", "wood*99 shoes.brown*1 wood*21"), (feet.Item?.ItemID, Describe(Backpack)));
    }

    [Fact]
    public void GiftsGoWhereThePlayerKeepsThemAndAreTakenFromThePocketFirst()
    {
        Pocket.ResizeArray(1);
        Fill(Pocket, "wood*97");

        // The pocket holds 97 wood and takes 2 of the 5; the other 3 open a stack in the backpack.
        // The stone finds no slot in the pocket and follows them.
        Assert.True(Manager.TryAddItems(Item("wood"), 5) && Manager.TryAddItems(Item("stone"), 1));
        Assert.Equal(("wood*99", "wood*3 stone*1"), (Describe(Pocket), Describe(Backpack)));

        // 102 wood are owned, so asking for 103 must take nothing. Asking for 100 then empties the
        // pocket's 99 and takes one from the backpack.
        Assert.False(Manager.TryRemoveItems(Item("wood"), 103));
        Assert.True(Manager.TryRemoveItems(Item("wood"), 100));
        Assert.Equal(("", "wood*2 stone*1"), (Describe(Pocket), Describe(Backpack)));
    }

    [Fact]
    public void HugeStacksAreCountedWithoutOverflowing()
    {
        // Three stacks of 2,000,000,000 add up to more than an int can hold, so the count has to
        // stop at or below int.MaxValue instead of wrapping round.
        Fill(Pocket, "wood*2000000000 wood*2000000000");
        Fill(Backpack, "wood*2000000000");

        Assert.InRange(Manager.GetItemQuantity(Item("wood")), InventoryItem.MostUnits, int.MaxValue);
    }

    [Fact]
    public void HintsStandNewestFirstAndGoInTheirOwnTime()
    {
        Manager.AddItems(Item("wood"), 2);
        Game.Play(1);
        Manager.AddItems(Item("stone"), 3);

        // Each call plays on from the last. The wood hint is 4 seconds old here and still shown,
        // and gone at 4.5; the stone hint, one second younger, goes during the last call.
        Assert.Equal(["石头 x3", "木材 x2"], HintsAfter(3));
        Assert.Equal(["石头 x3"], HintsAfter(0.5f));
        Assert.Empty(HintsAfter(1));

        IEnumerable<string> HintsAfter(float seconds) =>
            Game.Play(seconds).Root.FindAll<Label>().OrderBy(label => label.ScreenRect.Y).Select(label => label.Text);
    }

    [Fact]
    public void WearBelongsToTheStackAndNeverToTheDefinition()
    {
        // Two hoes take two slots, so each has wear of its own. The first is set to its last use
        // and fails on the second try, while the other still works and loses one use.
        Pocket.AddItem(Item("hoe"), 2);
        Pocket[0]!.ConsumeQuantity = 1;

        Assert.Equal([true, false, true], [Pocket[0]!.Use(), Pocket[0]!.Use(), Pocket[1]!.Use()]);
        Assert.Equal(Item("hoe").ConsumeQuantity - 1, Pocket[1]!.ConsumeQuantity);
        Assert.Throws<InvalidOperationException>(() => Item("hoe").Use());
    }

    [Fact]
    public void ASaveKeepsSizeWearAgeAndColours()
    {
        Manager.Load();
        // Slot 35 is the last of 36, so the chick can come back only if the enlarged size is saved
        // with the contents.
        Backpack.ResizeArray(36);
        Backpack.AddItemAt(Item("chick"), 1, 35);
        (Backpack[35]!.ConsumeQuantity, Pocket[0]!.ConsumeQuantity, Manager.AppearanceColor[0]) = (2, 7, Color.Black);
        var before = (Describe(Pocket), Describe(Backpack));

        Manager.Save();
        Game.Reopen();
        Manager.Load();

        Assert.Equal(before, (Describe(Pocket), Describe(Backpack)));
        Assert.Equal((2, 7, Color.Black), (Backpack[35]!.ConsumeQuantity, Pocket[0]!.ConsumeQuantity, Manager.AppearanceColor[0]));
    }

    [Fact]
    public void ADamagedSaveCostsOnlyWhatIsDamaged()
    {
        // Each slot is judged by itself: an unknown id and a quantity of -4 become empty slots,
        // and the stone keeps its place at index 2.
        var backpack = new SerializedInventory(InventoryTypes.Main, ["gone", "wood", "stone"], ["", "", ""], [1, -4, 5], [0, 0, 0]).ToBytes();
        // The pocket's bytes lack their last nine, so nothing of that save is used and the pocket
        // loads with its starting hoe.
        Game.WithSaved("BackpackInventory", backpack, SaveFiles.Inventory).WithSaved("PocketInventory", backpack[..^9], SaveFiles.Inventory);

        Manager.Load();

        Assert.Equal("- - stone*5", Describe(Backpack));
        Assert.Equal("hoe", Pocket[0]?.ItemID);
    }

    [Fact]
    public void AnInventoryKeepsAFileOfItsOwnOnRequest()
    {
        var chest = Game.Root.Child("Chest").Add(new Inventory(2) { ResetThisInventorySaveOnStart = true });
        Fill(Pocket, "wood*3");
        Fill(chest, "stone*2");

        InventoryBus.Current.GameEvents.Raise(InventoryBus.SaveEvent);
        Game.Step();
        Pocket.EmptyInventory();
        chest.EmptyInventory();
        InventoryBus.Current.GameEvents.Raise(InventoryBus.LoadEvent);

        // Both were emptied after saving, so what is there now came from the files. The chest,
        // with its reset flag set, has neither contents nor a file.
        Assert.Equal(("wood*3", ""), (Describe(Pocket), Describe(chest)));
        Assert.True(Game.Files.HasFile("saves/Stowhold/PocketInventory_Player1.inventory.json"));
        Assert.False(Game.Files.HasFile("saves/Stowhold/Chest_Player1.inventory.json"));
    }

    /// <summary>
    /// Days outside the growing time are held to the first or last picture: -1 gives stage 0 and 9
    /// gives stage 4. Radishes are at stage 2 on day 1, so stage and day need not be equal.
    /// </summary>
    [Theory]
    [InlineData("radish_seeds", -1, 0)]
    [InlineData("radish_seeds", 1, 2)]
    [InlineData("radish_seeds", 9, 4)]
    [InlineData("tomato_seeds", 3, 3)]
    public void ACropShowsTheStageOfItsDay(string seed, int day, int stage) =>
        Assert.EndsWith($"/{stage}", ((SeedItem)Item(seed)).GetPlantSprite(day).Name, StringComparison.Ordinal);
}
