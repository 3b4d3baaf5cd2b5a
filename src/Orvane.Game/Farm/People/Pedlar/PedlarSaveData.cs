/*
 * Holds the pedlar's order as it is saved and loaded; Pedlar raises a negative count to zero.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

public sealed record PedlarSaveData(PedlarEnum _PedlarBuy, string _PedlarBuyGuid, int _BuyIndex, float _AwardIndex);
