namespace Orvane.Game.Town;

/// <summary>Something to be set down where there is room. The cursor and the action ask the same question.</summary>
public abstract class PlacingItem(FootprintCursor cursor) : HandItem(cursor)
{
    /// <summary>In cells.</summary>
    protected virtual Int2 Size => new(1, 1);

    /// <summary>The part of the footprint that has to be clear.</summary>
    protected virtual Vector2 Clearance => Size - new Vector2(0.5f);

    bool HasRoom => Accepts(ProbeAt(Target, Clearance));

    protected virtual bool Accepts(Probe place) => place.IsFreeFarmLand;

    protected abstract void Place();

    protected override void ListActions(ActionMenu menu) => menu.Add("放置", _InventoryItem.Icon, () => Perform(Moment, TryPlace));

    protected override void Aim()
    {
        cursor.Show(_InventoryItem.Icon, Size);
        base.Aim();
        cursor.ShowVerdict(HasRoom);
    }

    void TryPlace()
    {
        if (!HasRoom) return;
        Place();
        RefreshPaths();
        Puffs.Dust(Target);
        UseUp("Wood");
    }
}
