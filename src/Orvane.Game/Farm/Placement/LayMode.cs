using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Lays roads: a tap on a free cell buys one, and a tap on a road takes it up for a full refund.</summary>
public sealed class LayMode(PlaceHUD frame, ShopItems entry) : ShopMode(frame, entry)
{
    public override void Open()
    {
        base.Open();
        Marker.Hide();
        Frame.Controls.RoadHint_UI.IsActive = true;
    }

    public override void Point(Vector2 position, bool isTap)
    {
        base.Point(position, isTap);
        if (!isTap) return;

        if (Marker.IsFree) Place();
        else if (FacilityInTheWay() is { _ShopItem.IsQuick: true } road) TakeUp(road);
    }

    static void TakeUp(PlaceItem road)
    {
        MiniPopUpUI.instance.OpenMiniPopUp($"+{road._ShopItem.Gold}", road.Node.Position, "Gold");
        Farm.AddGold(road._ShopItem.Gold, road.Node.Position, "taking up a road");
        Map.Remove(road, "taking up a road");
    }

    PlaceItem? FacilityInTheWay() =>
        Marker.Overlapping.Select(collider => collider.Node.FindAbove<PlaceItem>()).OfType<PlaceItem>().FirstOrDefault();
}
