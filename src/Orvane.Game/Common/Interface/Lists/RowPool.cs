namespace Orvane.Game.Common;

/// <summary>The rows of a list, reused by position: made when first needed and hidden when not.</summary>
public sealed class RowPool<TRow>(Widget parent, Func<Widget, TRow> create) where TRow : Widget
{
    readonly List<TRow> rows = [];

    public IEnumerable<TRow> Shown => rows.Where(row => row.IsActive);

    /// <summary>Shows one row for each entry, and no more.</summary>
    public void Show<TEntry>(IEnumerable<TEntry> entries, Action<TRow, TEntry> fill)
    {
        var count = 0;
        foreach (var entry in entries) fill(Show(count++), entry);
        HideFrom(count);
    }

    /// <summary>The row at this position, switched on.</summary>
    public TRow Show(int index)
    {
        while (rows.Count <= index) rows.Add(create(parent).Hidden());
        rows[index].IsActive = true;
        return rows[index];
    }

    public void HideAll() => HideFrom(0);

    void HideFrom(int first)
    {
        for (var i = first; i < rows.Count; i++) rows[i].IsActive = false;
    }
}
