using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Reserves a unit of the ordered goods, where he last bought if he can. It fails once his arms are full.</summary>
public sealed class PedlarCanBuy : ErrandTask
{
    const int FullLoad = 15;
    const int AnyPrice = 99999;

    protected override bool Perform(MapManager map)
    {
        ref var load = ref Blackboard.Value(FarmBoard.BuyIndex);
        if (load >= FullLoad)
        {
            load = 0;
            return false;
        }

        var (kind, id) = (Pedlar.instance.PedlarBuy, Pedlar.instance.PedlarBuyGuid);
        var seller = Agent.SelfPlaceItem;
        if (seller is not { IsEdit: false } || !seller.SuitsPedlar(kind, id) || !seller.CanBuy(AnyPrice, out var unit))
        {
            if (!map.GetPedlarTargetPlaceItem(Dice, kind, id, out unit, out seller)) return false;
        }

        Agent.Reserve(seller, unit);
        return true;
    }
}
