using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

/// <summary>What the player wears at first.</summary>
public sealed class ItemData服饰玩家默认 : DataObject
{
    public IReadOnlyList<服饰Struct> Items { get; init; } = [];

    public sealed record 服饰Struct(ItemData item, Color color);
}
