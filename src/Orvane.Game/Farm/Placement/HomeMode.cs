/*
 * Previews a piece of furniture on the marker, then charges for it and sets it down indoors when
 * Place finds the spot free. Dress serves both the preview and the bought piece, so what is put
 * down has the skin and the turn last shown.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Buys one piece of furniture, which is paid for as it is put down.</summary>
public sealed class HomeMode(PlaceHUD frame, HomeShopPlaceItem _HomeShopPlaceItem, int _SkinIndex) : PlaceMode(frame)
{
    int _RotationSkinIndex;

    public override PlaceHUDState State => PlaceHUDState.Home;

    public override Action? Rotate => _HomeShopPlaceItem.IsRotation ? Turn : null;

    public override void Open()
    {
        Marker.Show(_HomeShopPlaceItem.HUDSize, Map._Indoor.PointerRange);
        Marker.ShowPreview(_HomeShopPlaceItem.Prefab, Dress);
        Marker.SnapTo(Farm.MainCamera.Node.Position);
    }

    public override void Place()
    {
        // A blocked spot leaves the frame open for another try. On a free one the frame closes
        // even if the payment fails, and then nothing is placed.
        if (!Marker.Test()) return;
        if (TryPay(_HomeShopPlaceItem.Gold)) Dress(Map._Indoor.SaveObjectRoot.Place(_HomeShopPlaceItem.Prefab, Marker.Position));
        Frame.Close();
    }

    void Turn()
    {
        _RotationSkinIndex = _HomeShopPlaceItem.RotationAfter(_RotationSkinIndex);
        Marker.ShowPreview(_HomeShopPlaceItem.Prefab, Dress);
    }

    void Dress(PlaceItem piece) => ((HomePlaceItem)piece).Dress(_SkinIndex, _RotationSkinIndex);
}
