/*
 * Feeds the troughs at the cursor whose Food.X is below Food.Y, at one unit of feed for them all.
 */
namespace Orvane.Game.Town;

/// <summary>Fills the food troughs ahead.</summary>
public sealed class HandItem_Feed(HandCursor cursor) : HandItem_LiftItem(cursor)
{
    protected override void ListActions(ActionMenu menu) => menu.Add("放置", _InventoryItem.Icon, () => Perform(Moment, Fill), label: "添饲料");

    void Fill()
    {
        var hungry = ProbeAt(Target).All<FoodChannel>().FindAll(trough => trough.Food.X < trough.Food.Y);
        hungry.ForEach(trough => trough.Have("feeding"));
        // With no such trough, nothing is spent.
        if (hungry.Count > 0) UseUp("Grass", "feeding");
    }
}
