namespace Orvane.Game.Town;

/// <summary>A tool that is brought down on whatever stands on the cell ahead.</summary>
public abstract class StrikingTool(CellCursor cursor, string action) : HandTool(cursor, 角色动画状态.Axe)
{
    public int Damage { get; init; } = 1;

    protected override void ListActions(ActionMenu menu) => menu.Add(action, _InventoryItem.Icon, () =>
    {
        Sound("Wave");
        Swing(() => Strike(ProbeAt(Target)));
    });

    /// <summary>Says whether anything took damage.</summary>
    protected virtual bool Strike(Probe cell)
    {
        var targets = cell.All<TownDamage>().FindAll(target => _InventoryItem.ItemID.Contains(target.TargetTool, StringComparison.Ordinal));
        if (targets.Count == 0) cell.All<Landmark>().FirstOrDefault()?.Withstand();
        targets.ForEach(target => target.OnDamage(Damage));
        return targets.Count > 0;
    }
}
