using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The gloom over a locked room, and the card on which it is offered.</summary>
public sealed class RoomLock : Behaviour
{
    const float ButtonWidth = 236;
    const float ButtonHeight = 76;

    // In canvas units: from the middle of the card to the edge of the screen, with the HUD's side buttons in between.
    const float SideRoom = 272;
    const float FurthestAside = 96;

    readonly Room room;
    readonly WorldCanvas card;
    readonly PriceLabel GoldText;
    readonly PriceLabel GiftText;
    readonly Label AdText;

    RoomLock(Node node, Room room)
    {
        this.room = room;
        card = new WorldCanvas(node, "Card") { KeepsScreenSize = true };
        var plate = card.AddPlate().Padded(new Insets(22, 20, 22, 26)).AsColumn(gap: 4);
        var heading = plate.Row(gap: 8);
        heading.AddIcon("icon/lock", side: 48);
        heading.AddText(room.RoomName, Theme.Strong);
        var prices = plate.Row(gap: 8);
        GoldText = new PriceLabel(prices, Theme.Strong with { Size = 30 });
        GiftText = new PriceLabel(prices, GoldText.Style);
        plate.AddButton("解锁").Sized(ButtonWidth, ButtonHeight).OnClick(room.Buy);
        AdText = plate.AddButton("广告", ButtonLook.Gold).Sized(ButtonWidth, ButtonHeight).OnClick(room.AdBuy).Caption;
    }

    public static RoomLock Build(Room room, Rect area)
    {
        var node = room.Node.Child(nameof(RoomLock), area.Centre);
        node.Add(new SpriteRenderer(Sprites.Get("home/gloom")) { Size = area.Size, Layer = SortingLayer.Sky });
        return node.Add(new RoomLock(node, room));
    }

    public void Refresh()
    {
        Node.IsActive = !room.IsUnLock;
        GoldText.Show(room.SellGold, WorldManager.Find()?.Gold ?? 0);
        GiftText.Show(room.SellGift, WorldManager.Find()?.Gift ?? 0, "Gift");
        AdText.Text = $"广告购买({room.SellAD.X}/{room.SellAD.Y})";
    }

    protected override void OnCreate()
    {
        var events = GameEvents.Current;
        ListenWhileEnabled<int>(events.OnGoldEvent, GoldText.Recolour);
        ListenWhileEnabled<int>(events.OnGiftEvent, GiftText.Recolour);
        ListenWhileEnabled<bool>(events.ShowInteractiveBubbleUIEvent, isShown => card.IsActive = isShown);
    }

    // In a narrow window the rooms on the right lie under the side buttons, and their cards step out from there.
    protected override void OnLateFrame()
    {
        var camera = GameManager.instance.MainCamera;
        var cellsPerUnit = card.PixelsPerUnit / camera.PixelsPerUnit;
        var spare = camera.View.Max.X - Node.Position.X - SideRoom * cellsPerUnit;
        card.LocalPosition = new Vector2(Math.Clamp(spare, -FurthestAside * cellsPerUnit, 0), 0);
    }
}
