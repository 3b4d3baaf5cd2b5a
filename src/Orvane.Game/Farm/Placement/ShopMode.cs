using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Buys a facility and puts it down, as often as the player likes.</summary>
public class ShopMode(PlaceHUD frame, ShopItems entry) : PlaceMode(frame)
{
    public override PlaceHUDState State => PlaceHUDState.Shop;

    public override void Open()
    {
        Marker.Show(entry.HUDSize, Map.Area.PointerRange(entry.HUDSize));
        Marker.ShowPreview(entry.PlacePrefab);
        Marker.SnapTo(Farm.MainCamera.Node.Position);
    }

    public override void Place()
    {
        if (!Marker.Test()) return;
        if (TryPay(entry.Gold)) Map.SaveObjectRoot.Place(entry.PlacePrefab, Marker.Position);

        if (entry.IsHome) Frame.Close();
        else Marker.Test();
    }
}
