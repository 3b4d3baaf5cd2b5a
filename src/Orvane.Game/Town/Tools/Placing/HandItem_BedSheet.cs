namespace Orvane.Game.Town;

/// <summary>Goes on the bed ahead.</summary>
public sealed class HandItem_BedSheet(HandCursor cursor) : HandItem(cursor)
{
    protected override void ListActions(ActionMenu menu) => menu.Add("铺床", _InventoryItem.Icon, MakeBed);

    void MakeBed()
    {
        if (ProbeAt(Target).Hits.Select(hit => hit.Node.FindAbove<Bed>()).OfType<Bed>().FirstOrDefault() is not { } bed) return;
        // Taken first, so that the sheet that comes off can have its place in a full pocket.
        UseUp("Grass", "changing sheets");
        bed.Place((BedSheetItem)_InventoryItem);
    }
}
