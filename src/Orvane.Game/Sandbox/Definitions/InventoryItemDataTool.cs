/*
 * Adds a tool's settings to ItemData. They can be set only while the object is being created, and
 * those left out keep the defaults given here.
 */
using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

public sealed class InventoryItemDataTool : ItemData
{
    public float Tool_CD { get; init; } = 0.1f;
    public int Tool_Damage { get; init; } = 1;
    public bool Tool_IsGrid { get; init; } = true;
    public bool Tool_IsRotate { get; init; } = true;
    public float Tool_Distance { get; init; } = 1;
    public PhysicsLayer Tool_LayerMask { get; init; }
    /// <summary>
    /// Defaults to a single size of 1 by 1, where the tree's list starts empty.
    /// </summary>
    public IReadOnlyList<Int2> Tool_RectangleSize { get; init; } = [new(1, 1)];
    public AnimatorController? Tool_AnimatorController { get; init; }

    /// <summary>The name of the sound.</summary>
    public string Tool_使用音效 { get; init; } = "";
}
