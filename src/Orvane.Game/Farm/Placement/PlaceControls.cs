/*
 * Builds the placement buttons and hints on two canvases: a row in the world that goes with the
 * marker, and an overlay fixed to the screen. Offer fits the buttons to a mode, AllowPlacing
 * reflects whether the spot is free, and Follow keeps the row in view. TakesTaps and IsShown
 * switch both canvases' parts together.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The placement frame's widgets: a row of buttons that hangs from the footprint, and an overlay on the screen.</summary>
public sealed class PlaceControls
{
    const float BlockedAlpha = 0.8f;
    const float RowGap = 16;

    // What the row leaves free at the edges of the view, in canvas units: the counters are above, its captions and the footer below.
    const float SideRoom = 16;
    const float TopRoom = 130;
    const float BottomRoom = 170;

    readonly WorldCanvas rowCanvas;
    readonly Widget UIRectTransform;
    readonly ScreenCanvas Canvas_UI;

    public PlaceControls(Node frame, Node marker)
    {
        rowCanvas = new WorldCanvas(marker, "Buttons", order: 1) { KeepsScreenSize = true };
        UIRectTransform = rowCanvas.Row(gap: 12).At(Anchor.Top, 0, RowGap);
        CancelButton = UIRectTransform.AddIconButton("icon/cross", "取消");
        SellButton = UIRectTransform.AddIconButton("icon/sell", "出售");
        UpGradeButton = UIRectTransform.AddIconButton("icon/upgrade", "升级");
        RotationButton = UIRectTransform.AddIconButton("icon/rotate", "旋转");
        PlaceButton = UIRectTransform.AddIconButton("icon/check", "放置");

        Canvas_UI = new ScreenCanvas(frame, nameof(Canvas_UI), CanvasOrder.Hud);
        var foot = Canvas_UI.Column(gap: 20).At(Anchor.Bottom, 0, 40);
        RoadHint_UI = foot.AddToastPlate();
        RoadHint_UI.AddText("点击空地铺设，再次点击拆除并退款", Theme.OverWorld);
        NpcAskRectTransform = foot.AddPlate().AsRow(gap: 20);
        NpcAskImage = NpcAskRectTransform.AddIcon(side: 80);
        var request = NpcAskRectTransform.Column(gap: 4);
        NpcAskText = request.AddText(style: Theme.Heading);
        request.AddText("点击出产它的地方，给客人指路", Theme.Note);
        Footer = foot.Row(gap: 32);
        Canvas_UISkinItemButton = Footer.AddButton("外观", ButtonLook.Gold, "icon/paint");
        Canvas_UICancelButton = Footer.AddButton("返回", ButtonLook.Plain);
    }

    public KitButton PlaceButton { get; }
    public KitButton RotationButton { get; }
    public KitButton SellButton { get; }
    public KitButton UpGradeButton { get; }
    public KitButton CancelButton { get; }

    public Widget Footer { get; }
    public KitButton Canvas_UISkinItemButton { get; }
    public KitButton Canvas_UICancelButton { get; }
    public Widget RoadHint_UI { get; }
    public Widget NpcAskRectTransform { get; }
    public Image NpcAskImage { get; }
    public Label NpcAskText { get; }

    /// <summary>Off while the frame waits for a panel or is closing.</summary>
    public bool TakesTaps
    {
        get => UIRectTransform.BlocksTaps;
        // The getter reads the row alone, so the footer has to be set along with it here.
        set => UIRectTransform.BlocksTaps = Footer.BlocksTaps = value;
    }

    public bool IsShown
    {
        get => Canvas_UI.IsActive;
        set => Canvas_UI.IsActive = rowCanvas.IsActive = value;
    }

    /// <summary>
    /// A null action hides its button. The actions are read only now, so a later change in the mode
    /// needs another call. Both hints are switched off here and a mode's Open turns its own on, so
    /// this has to come before Open.
    /// </summary>
    public void Offer(PlaceMode mode)
    {
        SellButton.IsActive = mode.Sell is not null;
        RotationButton.IsActive = mode.Rotate is not null;
        UpGradeButton.IsActive = mode.UpGrade is not null;
        Canvas_UISkinItemButton.IsActive = mode.Skin is not null;
        RoadHint_UI.IsActive = NpcAskRectTransform.IsActive = false;
        TakesTaps = true;
    }

    public void AllowPlacing(bool isFree) => (PlaceButton.IsInteractable, PlaceButton.Alpha) = (isFree, isFree ? 1 : BlockedAlpha);

    /// <summary>Hangs the row from the footprint's lower edge, or as near to it as keeps every button within reach.</summary>
    public void Follow(PlaceMarker marker, Camera camera)
    {
        var (view, row) = (camera.View, UIRectTransform.Bounds.Size);
        // Converts canvas units to world units by way of screen pixels. With 1 pixel to a canvas
        // unit and 100 to a world unit this is 0.01, so TopRoom's 130 units take up 1.3 of the
        // world.
        var cellsPerUnit = rowCanvas.PixelsPerUnit / camera.PixelsPerUnit;
        // The row hangs below its canvas position, so the lower limit adds the row's height and
        // gap, while the upper one needs only TopRoom. At 0.01, a row 400 wide and 100 high stays
        // 2.16 from either side, and at least 2.86 above the view's bottom.
        var lowest = view.Min + new Vector2(SideRoom + row.X / 2, BottomRoom + row.Y + RowGap) * cellsPerUnit;
        var highest = view.Max - new Vector2(SideRoom + row.X / 2, TopRoom) * cellsPerUnit;
        rowCanvas.Position = Vector2.Clamp(marker.Position - new Vector2(0, marker.BoxCollider.Size.Y / 2), lowest, highest);
    }
}
