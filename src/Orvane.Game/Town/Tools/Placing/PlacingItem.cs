namespace Orvane.Game.Town;

/// <summary>Something to be set down where there is room. The cursor and the action ask the same question.</summary>
public abstract class PlacingItem(FootprintCursor cursor) : HandItem(cursor)
{
    /// <summary>A piece of fence needs nearly all of its cell to be clear.</summary>
    protected static readonly Vector2 FenceClearance = new(0.9f);

    // Neighbours that only reach a little way into the footprint are not in the way.
    static readonly Vector2 Leeway = new(0.5f);

    /// <summary>In cells.</summary>
    protected virtual Int2 Size => new(1, 1);

    /// <summary>The part of the footprint that has to be clear.</summary>
    protected virtual Vector2 Clearance => Size - Leeway;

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
        UseUp("Wood", "placing");
    }
}
