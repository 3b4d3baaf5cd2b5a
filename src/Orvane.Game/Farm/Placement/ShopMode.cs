/*
 * Shows a shop entry's footprint and preview, and on each Place tests the spot, takes the gold and
 * sets a new facility down there.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Buys a facility and puts it down, as often as the player likes.</summary>
public class ShopMode(PlaceHUD frame, ShopItems _ShopInfo) : PlaceMode(frame)
{
    public override PlaceHUDState State => PlaceHUDState.Shop;

    public override void Open()
    {
        Marker.Show(_ShopInfo.HUDSize, Map.Area.PointerRange(_ShopInfo.HUDSize));
        Marker.ShowPreview(_ShopInfo.PlacePrefab);
        // Needs Show first, which sets the range and size that SnapTo works with.
        Marker.SnapTo(Farm.MainCamera.Node.Position);
    }

    public override void Place()
    {
        if (!Marker.Test()) return;
        if (TryPay(_ShopInfo.Gold))
        {
            Ledger.Enter("building", Ledger.Facilities(_ShopInfo.PlacePrefab.Path), 1);
            Map.SaveObjectRoot.Place(_ShopInfo.PlacePrefab, Marker.Position).EnterHoldings("building", 1);
        }

        // The frame stays open for the next one, so Test runs again to bring the marker's picture
        // and the place button up to date.
        if (_ShopInfo.IsHome) Frame.Close();
        else Marker.Test();
    }
}
