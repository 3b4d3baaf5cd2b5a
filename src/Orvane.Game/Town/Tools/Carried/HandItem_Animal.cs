namespace Orvane.Game.Town;

/// <summary>An animal in the player's arms, to be let go on farm land.</summary>
public sealed class HandItem_Animal(HandCursor cursor) : HandItem_LiftItem(cursor)
{
    protected override void ListActions(ActionMenu menu) => menu.Add("放下", _InventoryItem.Icon, () => Perform(Moment, Release));

    void Release()
    {
        if (!ProbeAt(Target).IsFreeFarmLand)
        {
            HintUI.ShowInfo("请在农场土地内放置！");
            return;
        }
        ((Animal)SetDown(Animal.Prefab)).LoadInfo((AnimalItem)_InventoryItem);
        Puffs.Dust(Target);
        UseUp("Grass", "letting an animal go");
    }
}
