/*
 * Checks that inventory requests sent as events act on the inventory they name. The constructor
 * writes a small gear.yaml to a temporary folder, reads it into a library and adds a bag of three
 * slots and a head inventory of one to the game. The tests trigger requests and compare both
 * inventories as text through Describe.
 */
using static Cobbleton.Stowhold.CbInventoryEventType;

namespace Orvane.Game.Tests;

public sealed class InventoryRequestTests : InventoryStage, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly DataLibrary gear;
    readonly Inventory bag;
    readonly Inventory head;

    public InventoryRequestTests()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "gear.yaml"), """
            InventoryItem:
              cap: { title: 帽子, icon: item/helmet, equippable: true, targetEquipmentInventoryName: Head }
              helmet: { like: cap }
              potion: { title: 药水, icon: item/potion, usable: true, maximumQuantity: 2 }
            """);
        var reader = new ContentReader(new ContentFolder(folder.FullName), () => Game.Runtime.Art, new TemplateLibrary(), typeof(Inventory).Assembly);
        gear = reader.ReadLibrary(".");
        bag = Game.Root.Child("MainInventory").Add(new Inventory(3));
        // The name has to equal targetEquipmentInventoryName in the yaml, which the helmet takes
        // over from the cap.
        head = Game.Root.Child("Head").Add(new Inventory(1) { InventoryType = InventoryTypes.Equipment });
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void RequestsReachOnlyTheInventoryThatTheyName()
    {
        CbInventoryEvent.Trigger(Pick, bag.Name, gear.Get<InventoryItem>("cap"), 1, playerID: "Player2");
        // The maximumQuantity of 2 keeps two of the five potions, each in its own slot, and leaves
        // the third slot empty.
        Give("potion", 5);
        Assert.Equal(("potion*1 potion*1", ""), (Describe(bag), Describe(head)));

        CbInventoryEvent.Trigger(UseRequest, bag.Name, index: 0);
        Assert.Equal("- potion*1", Describe(bag));

        CbInventoryEvent.Trigger(Destroy, bag.Name, index: 1);
        Assert.Equal("", Describe(bag));
    }

    [Fact]
    public void EquippingChangesPlacesAndWhatFindsNoRoomStaysOn()
    {
        Give("cap", 1);
        Give("helmet", 1);
        CbInventoryEvent.Trigger(EquipRequest, bag.Name, index: 0);
        Give("potion", 2);

        // The bag is full with potion, helmet, potion. The helmet changes places with the worn cap
        // and so needs no free slot, but taking it off again does need one and is refused.
        CbInventoryEvent.Trigger(EquipRequest, bag.Name, index: 1);
        CbInventoryEvent.Trigger(UnEquipRequest, head.Name, index: 0);
        Assert.Equal(("potion*1 cap*1 potion*1", "helmet*1"), (Describe(bag), Describe(head)));

        // Uses up the potion in the last slot, which is where the helmet then goes.
        bag.UseItem("potion");
        CbInventoryEvent.Trigger(UnEquipRequest, head.Name, index: 0);
        Assert.Equal(("potion*1 cap*1 helmet*1", ""), (Describe(bag), Describe(head)));
    }

    void Give(string id, int quantity) => CbInventoryEvent.Trigger(Pick, bag.Name, gear.Get<InventoryItem>(id), quantity);
}
