/*
 * Picks which of three ways the shop list fills its rows.
 */
namespace Orvane.Game.Town;

public enum TradeMode
{
    Buy,
    Sell,
    Craft,
}
