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
        if (Farm.TryRemoveGold(entry.Gold)) Map.SaveObjectRoot.Place(entry.PlacePrefab, Marker.Position);
        else MiniPopUpUI.instance.OpenMiniPopUp("金币不足，无法放置！", Marker.Position, "Warning");

        if (entry.IsHome) Frame.Close();
        else Marker.Test();
    }
}
