namespace Orvane.Game.Town;

/// <summary>Cuts the ripe crops in its sweep.</summary>
public sealed class HandItem_Sickle(AreaCursor cursor) : AreaTool(cursor, 角色动画状态.Sickle)
{
    protected override void ListActions(ActionMenu menu) => menu.Add("收割", _InventoryItem.Icon, () =>
    {
        Sound("Wave");
        Swing(() => WorkArea(SetLand));
    });

    /// <summary>Says whether the blade met a crop, ripe or not.</summary>
    bool SetLand(Vector2 point)
    {
        var stalks = ProbeAt(point).All<TownDamage>();
        var crops = stalks.Select(stalk => stalk.Node.Parent?.Find<PlantDefault>()).OfType<PlantDefault>().ToList();
        crops.ForEach(crop => crop.Sickle());
        return crops.Count > 0;
    }
}
