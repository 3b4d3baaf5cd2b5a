using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Buys one piece of furniture, which is paid for as it is put down.</summary>
public sealed class HomeMode(PlaceHUD frame, HomeShopPlaceItem entry, int skin) : PlaceMode(frame)
{
    int rotation;

    public override PlaceHUDState State => PlaceHUDState.Home;

    public override Action? Rotate => entry.IsRotation ? Turn : null;

    public override void Open()
    {
        Marker.Show(entry.HUDSize, Map._Indoor.PointerRange);
        Marker.ShowPreview(entry.Prefab, Dress);
        Marker.SnapTo(Farm.MainCamera.Node.Position);
    }

    public override void Place()
    {
        if (!Marker.Test()) return;
        if (TryPay(entry.Gold)) Dress(Map._Indoor.SaveObjectRoot.Place(entry.Prefab, Marker.Position));
        Frame.Close();
    }

    void Turn()
    {
        rotation = entry.RotationAfter(rotation);
        Marker.ShowPreview(entry.Prefab, Dress);
    }

    void Dress(PlaceItem piece) => ((HomePlaceItem)piece).Dress(skin, rotation);
}
