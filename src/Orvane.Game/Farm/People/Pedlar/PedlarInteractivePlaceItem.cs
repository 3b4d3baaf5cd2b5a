namespace Orvane.Game.Farm;

/// <summary>Buys the unit reserved for twice what a visitor would pay just now, and counts it towards the order.</summary>
public sealed class PedlarInteractivePlaceItem : ErrandTask
{
    protected override bool Perform(MapManager map)
    {
        if (!Agent.TryTake(out var price)) return false;
        Agent.Pay((GameManager.instance.IsHotSale ? 4 : 2) * price);
        Pedlar.instance.AddIndex(1);
        return true;
    }
}
