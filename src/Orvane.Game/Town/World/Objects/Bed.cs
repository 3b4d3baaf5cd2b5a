/*
 * Builds a bed that the player can sleep in, dress with another sheet or take up. The sheet laid
 * on it drives both the pictures and which of the two interaction points is active; null means the
 * default look and nothing to take off. Loading, placing and taking off a sheet each set that
 * state and then call RefreshSheet.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Where the day ends. Its sheet can be changed.</summary>
public sealed class Bed : SaveObjectClass
{
    public static readonly Template Prefab = new("Prefabs/Bed", node => node.Add(new Bed(node)));

    /// <summary>
    /// With two rows, AddLook puts the feet at 0.25 - 2 / 2 = -0.75 from the middle, near the bed's
    /// lower edge.
    /// </summary>
    const int Rows = 2;

    static readonly Vector2 Size = new(1.95f, 1.7f);

    readonly InventoryItem _Item;
    readonly BedSheetItem _DefaultSheetItem;
    readonly Node look;
    readonly SpriteRenderer _PillowRenderer, _QuiltRenderer;
    readonly InteractPoint plainPoint, sheetedPoint;

    Bed(Node node)
    {
        _Item = Runtime.Data.Get<InventoryItem>("bed");
        // The data must hold at least one sheet, as the first lends its pictures to a bare bed.
        _DefaultSheetItem = Runtime.Data.All<BedSheetItem>()[0];
        look = node.AddLook(Rows);
        look.AddSprite(Sprites.Get("furniture/bed/frame"));
        _PillowRenderer = look.AddSprite(null, order: 1);
        _QuiltRenderer = look.AddSprite(null, order: 2);
        node.Child("Frame").AddSolid(Size);
        plainPoint = AddPoint();
        sheetedPoint = AddPoint().Offer(new HandItemInfo(_DefaultSheetItem.Icon, "取下床单"), PickUpSheet);
        RefreshSheet();

        InteractPoint AddPoint() =>
            InteractPoint.Build(node, Size).Offer("睡觉", "icon/sleep", Sleep).Offer(new HandItemInfo(_Item.Icon, "搬起"), PickUpBed);
    }

    /// <summary>Which of a sheet's two sets fits this bed.</summary>
    public int BedIndex { get; init; }

    public BedSheetItem? _SheetItem { get; private set; }

    static Vector2 PlayerPosition => TownGameManager.instance.Player.Position;

    public override SaveObjectStruct GetSaveData() => Record(_SheetItem?.SavedName);

    public override void LoadSaveData(string? info)
    {
        // Null info keeps the present sheet.
        if (info is not null) _SheetItem = info == "" ? null : InventoryItem.Load<BedSheetItem>(info);
        RefreshSheet();
    }

    public void RefreshSheet()
    {
        var sheet = _SheetItem ?? _DefaultSheetItem;
        // A BedIndex of 1 picks Sheets_1, any other value Sheets_0. The chosen set needs its
        // pillow at 0 and its quilt at 1.
        var set = BedIndex == 1 ? sheet.Sheets_1 : sheet.Sheets_0;
        (_PillowRenderer.Sprite, _QuiltRenderer.Sprite) = (set[0], set[1]);
        (plainPoint.Node.IsActive, sheetedPoint.Node.IsActive) = (_SheetItem is null, _SheetItem is not null);
    }

    public void Place(BedSheetItem item)
    {
        // The old sheet is given back before Make overwrites the field; afterwards it would be the
        // new one.
        DropItem.Give(_SheetItem, Node.Position, PlayerPosition, "changing sheets");
        Make(item);
    }

    public void Sleep() => ConfirmUI.Instance.Ask("今天就这样睡觉了吗？", TownGameManager.instance.Sleep);

    public void PickUpBed()
    {
        DropItem.Give(_Item, Node.Position, Node.Position, "taking up");
        DropItem.Give(_SheetItem, Node.Position, Node.Position, "taking up");
        Dismantle();
    }

    public void PickUpSheet()
    {
        DropItem.Give(_SheetItem, PlayerPosition, Node.Position, "changing sheets");
        Make(null);
    }

    void Make(BedSheetItem? sheet)
    {
        _SheetItem = sheet;
        RefreshSheet();
        look.Shake();
        GameSoundAudioSource.instance.PlayOneShot("Wave");
    }
}
