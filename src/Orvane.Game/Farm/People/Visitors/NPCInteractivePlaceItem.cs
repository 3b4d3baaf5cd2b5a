namespace Orvane.Game.Farm;

/// <summary>Buys the unit reserved. In a hot sale the player gets double, and the visitor's money never runs out.</summary>
public sealed class NPCInteractivePlaceItem : ErrandTask
{
    protected override bool Perform(MapManager map)
    {
        if (!Agent.TryTake(out var price)) return false;
        var isHotSale = GameManager.instance.IsHotSale;
        if (!isHotSale) Agent.SelfInfo = Agent.SelfInfo! with { SelfGold = Agent.Budget - price };
        Agent.Pay(isHotSale ? 2 * price : price);
        return true;
    }
}
