/*
 * Sends the pedlar back to the standing place that his cart reports.
 */
namespace Orvane.Game.Farm;

public sealed class GetPedlarEndPoint : PointTask
{
    protected override Vector2 Choose() => Pedlar.instance.Cart.PedlarRoot;
}
