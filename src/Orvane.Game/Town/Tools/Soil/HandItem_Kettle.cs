/*
 * Pours water over the pattern's cells and refills at a pond or well. Pouring uses Perform rather
 * than Swing, so it skips Pay, with its stamina cost and its removal of worn-out items.
 */
namespace Orvane.Game.Town;

/// <summary>The watering can. Its item's wear is the water left in it.</summary>
public sealed class HandItem_Kettle(AreaCursor cursor) : AreaTool(cursor, 角色动画状态.Kettle)
{
    const float PourSeconds = 0.8f;
    const string OutOfWater = "没水了！";

    bool IsEmpty => _InventoryItem.ConsumeQuantity == 0;

    protected override void ListActions(ActionMenu menu)
    {
        menu.Add("水壶", _InventoryItem.Icon, Pour, label: "浇水");
        menu.Add("装水", Sprites.Get("icon/water"), Refill);
        base.ListActions(menu);
    }

    void Pour()
    {
        if (IsEmpty)
        {
            Hint(OutOfWater);
            return;
        }
        Perform(PourSeconds, () =>
        {
            foreach (var point in HUDRoot.Points) SetLand(point);
            // One pour takes one use, whether the pattern has one cell or nine.
            _InventoryItem.Use();
            if (IsEmpty) Hint(OutOfWater);
        });
    }

    void SetLand(Vector2 point)
    {
        var probe = ProbeAt(point);
        // Only cells already dug turn damp. Troughs and the splash below do not depend on that.
        if (probe.Ground(TileMapCollider.DugSoil)?.CheckTile(point) == true) probe.Ground(TileMapCollider.DampSoil)?.SetTile(point);
        foreach (var trough in probe.All<WaterChannel>()) trough.Have("watering");
        Puffs.Drops(point);
    }

    void Refill()
    {
        // Only the cursor's own position is probed, not the whole pattern. Wells carry the Pond
        // tag as well, so they pass here.
        if (ProbeAt(HUDRoot.Position).Ground(TileMapCollider.Pond) is null) return;
        Hint("补水完成！");
        Sound("Splash");
        Puffs.Drops(HUDRoot.Position);
        _InventoryItem.ConsumeQuantity = _InventoryItem.ConsumeMaxQuantity;
        CbInventoryEvent.Trigger(CbInventoryEventType.ContentChanged);
    }
}
