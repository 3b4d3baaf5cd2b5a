using System.Diagnostics.CodeAnalysis;
using Orvane.Game.Town;

namespace Cobbleton.Stowhold;

/// <summary>A kind of thing that the player can own. The authored entry never changes; a slot holds a <see cref="Copy"/> of it.</summary>
public class InventoryItem : DataObject
{
    /// <summary>No count goes higher, so that the pocket's and the backpack's can be added up.</summary>
    public const int MostUnits = 999_999_999;

    const string _resourceItemPath = "Items/";

    int? wearLeft;
    bool isCopy;

    public string ItemID => guid;

    /// <summary>Stands before the id wherever a save names the item. Empty, or ending in a slash.</summary>
    public string ItemPath { get; init; } = "";

    public string ItemName => title;
    public string ShortDescription { get; init; } = "";
    public string Description => description;
    public Sprite Icon => icon!;

    /// <summary>What the character holds when the item is taken from the pocket; none leaves the hand empty.</summary>
    public Template? Prefab { get; init; }

    public int BuyGold { get; init; }
    public int SellGold { get; init; }

    /// <summary>The price in place of <see cref="BuyGold"/> while the item is the day's offer.</summary>
    public int Discounts { get; init; }

    public int MaximumStack { get; init; } = 1;

    /// <summary>The most of it that one inventory takes.</summary>
    public int MaximumQuantity { get; init; } = MostUnits;

    public ItemClasses ItemClass { get; init; }
    public ItemSlots ItemSlot { get; init; }
    public bool CanSwapObject { get; init; } = true;

    public bool Usable { get; init; }
    public bool Consumable { get; init; } = true;
    public int ConsumeMaxQuantity { get; init; } = 1;
    public int ConsumeUseQuantity { get; init; } = 1;
    public Color ConsumeQuantityColor { get; init; } = Color.White;

    /// <summary>Whether it breaks when it is worn out. A can is only empty.</summary>
    public bool ConsumeDestroy { get; init; } = true;

    // How the item answers an inventory's pick, equip and unequip requests.
    public string TargetInventoryName { get; init; } = "MainInventory";
    public string TargetEquipmentInventoryName { get; init; } = "";
    public bool ForceSlotIndex { get; init; }
    public int TargetIndex { get; init; }
    public bool Equippable { get; init; }
    public bool EquippableIfInventoryIsFull { get; init; } = true;
    public bool MoveWhenEquipped { get; init; } = true;
    public bool CanMoveObject { get; init; } = true;

    /// <summary>The units in this stack. Only a copy's can be set.</summary>
    public int Quantity { get; set => field = OnCopy(value); } = 1;

    /// <summary>The wear left; also a can's water and a young animal's age. Only a copy's can be set.</summary>
    public int ConsumeQuantity
    {
        get => wearLeft ?? ConsumeMaxQuantity;
        set => wearLeft = OnCopy(value);
    }

    public bool IsUsable => Usable;
    public bool IsEquippable => Equippable;
    public bool Wears => Usable && Consumable;

    /// <summary>How a save names the item.</summary>
    public string SavedName => ItemPath + ItemID;

    public static bool IsNull([NotNullWhen(false)] InventoryItem? item) => string.IsNullOrEmpty(item?.ItemID);

    /// <summary>The authored item with this <see cref="SavedName"/>. One that is gone, or of another kind, is logged.</summary>
    public static T? Load<T>(string savedName) where T : InventoryItem
    {
        var item = Runtime.Current.Data.Find<T>(savedName[(savedName.LastIndexOf('/') + 1)..]);
        if (item is null) Runtime.Current.Log.Error($"Stowhold : there is no {typeof(T).Name} at {_resourceItemPath}{savedName}.");
        return item;
    }

    public InventoryItem Copy()
    {
        var copy = (InventoryItem)MemberwiseClone();
        copy.isCopy = true;
        return copy;
    }

    /// <summary>A stack of this many, as worn as this one.</summary>
    public InventoryItem Copy(int quantity)
    {
        var copy = Copy();
        copy.Quantity = quantity;
        return copy;
    }

    /// <summary>A stack as a save describes it, with its wear brought into range.</summary>
    public InventoryItem Restored(int quantity, int savedWear)
    {
        var copy = Copy(quantity);
        copy.ConsumeQuantity = Math.Clamp(savedWear, 0, Wears ? ConsumeMaxQuantity : int.MaxValue);
        return copy;
    }

    public Inventory? TargetInventory(string playerID) => Inventory.FindInventory(TargetInventoryName, playerID);

    public Inventory? TargetEquipmentInventory(string playerID) => Inventory.FindInventory(TargetEquipmentInventoryName, playerID);

    /// <summary>Throws this stack on the ground near the place where its inventory drops things, if it has one.</summary>
    public void SpawnPrefab(string playerID)
    {
        if (TargetInventory(playerID)?.TargetTransform is not { } place) return;
        var scatter = new Vector2(place.Runtime.Dice.Range(-1f, 1f), place.Runtime.Dice.Range(-1f, 1f));
        DropItem.Drop(Copy(), Quantity, place.Position, place.Position + scatter, cause: null);
    }

    /// <summary>Whether there is any use left in it.</summary>
    public virtual bool IsUse() => true;

    public virtual bool Use() => true;

    public virtual Color GetSelectColor() => Color.White;

    public override string? FindFault() => this switch
    {
        { icon: null } or { title: "" } => "an item needs a title and an icon",
        { MaximumStack: < 1 } => "a stack holds at least one",
        { BuyGold: < 0 } or { SellGold: < 0 } or { Discounts: < 0 } => "a price cannot be negative",
        { Wears: true, MaximumStack: > 1 } => "what wears cannot stack, since a stack has only one wear",
        _ => null,
    };

    int OnCopy(int value) => isCopy ? value : throw new InvalidOperationException($"'{ItemID}' is shared by every slot: change a copy.");
}
