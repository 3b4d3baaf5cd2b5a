/*
 * Adds an optional animator controller and a colour flag to ItemData. The sealed classes add no
 * members of their own, so a part of the looks is told from another by type alone.
 */
using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

/// <summary>A part of a person's looks. Its kind says which.</summary>
public class InventoryItemDataSkin : ItemData
{
    public AnimatorController? Skin_AnimatorController { get; init; }
    public bool ShowColor { get; init; }
}

public sealed class SkinData下巴 : InventoryItemDataSkin;

public sealed class SkinData嘴巴 : InventoryItemDataSkin;

public sealed class SkinData头发 : InventoryItemDataSkin;

public sealed class SkinData眼睛 : InventoryItemDataSkin;

public sealed class SkinData脸颊 : InventoryItemDataSkin;

public sealed class SkinData身体 : InventoryItemDataSkin;
