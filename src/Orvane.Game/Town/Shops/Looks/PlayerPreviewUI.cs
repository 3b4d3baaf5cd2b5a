/*
 * Lets the player try an appearance part or a garment on the live character and buy it. An
 * OpenBuyUI overload records the slot, sets up the colour controls and opens the panel; colour
 * choices then arrive at one of the SetColor overloads. OnBuy takes the gold first, stores the
 * item through Keep or KeepGarment, and closes. OnClose hides the panel and then has the
 * inventories refreshed.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The fitting room. The character wears what is tried on; nothing is kept until it is bought.</summary>
public sealed class PlayerPreviewUI : ShopDialog
{
    readonly ColorPicker ColorFrameRectTransform;
    readonly SelectColorPicker _SelectColorPicker;
    readonly Label purse;
    readonly KitButton BuyButton;
    /// <summary>
    /// What OnBuy charges for and stores. A part is set by its OpenBuyUI, a garment by SetColor
    /// once a swatch is chosen.
    /// </summary>
    InventoryItem _Item = null!;
    /// <summary>
    /// One number addresses the inventory slot and the animator of the same kind: appearance slots
    /// for a part, costume slots for a garment.
    /// </summary>
    int _Index;

    public PlayerPreviewUI(Node parent) : base(new ScreenCanvas(parent, nameof(PlayerPreviewUI), CanvasOrder.Panels + 1))
    {
        new FigureView(new Image(Frame, "ui/mirror").Sized(440, 500), Figure).Fill(new Insets(40, 56, 40, 32));
        ColorFrameRectTransform = new ColorPicker(Frame);
        ColorFrameRectTransform.Changed.Listen(SetColor);
        _SelectColorPicker = new SelectColorPicker(Frame);
        _SelectColorPicker.SelectCostumeEvent.Listen(SetColor);
        purse = Frame.AddText("", Theme.Note);
        BuyButton = AddBuyButton();
    }

    public static PlayerPreviewUI instance => Live.Get<PlayerPreviewUI>();

    /// <summary>
    /// This is the player's own figure and not a copy, so whatever is tried on changes the
    /// character itself until the inventories are refreshed.
    /// </summary>
    static CharacterSkinManager Figure => Character._Instantiate._CharacterSkinManager;

    InventoryItem? WornGarment => Inventories.CostumeInventory.Content[_Index];

    public void OpenBuyUI(AppearanceItem item, int Index)
    {
        (_Item, _Index) = (item, Index);
        (ColorFrameRectTransform.IsActive, _SelectColorPicker.IsActive) = (item.CustomColor, false);
        Figure.皮肤Animator[Index].Controller = item._AnimatorController;
        ColorFrameRectTransform.Value = Inventories.AppearanceColor[Index];
        // A part is passed as not worn even if it is the one in the slot, so the button stays live
        // and the part can be bought again in another colour.
        ShowPrice(isWorn: false);
        TryOn(item.ItemName);
    }

    public void OpenBuyUI(CostumeItem item, int Index)
    {
        _Index = Index;
        (ColorFrameRectTransform.IsActive, _SelectColorPicker.IsActive) = (false, item.AllCostumeItems.Count > 1);
        _SelectColorPicker.LoadInfos(item.AllCostumeItems);
        // Selecting raises the event that leads to SetColor, which sets _Item and the price. It
        // needs _Index already set and the swatches already loaded.
        _SelectColorPicker.SelectInventoryItem(item);
        TryOn(item.CostumeName);
    }

    public override void OnBuy()
    {
        // A refused payment ends here, with the dialog still open and the slots untouched.
        if (!Wallet.TryRemoveGold(_Item.BuyGold, "buying")) return;
        if (_Item is AppearanceItem part) Keep(part);
        else KeepGarment();
        OnClose();
    }

    public override void OnClose()
    {
        base.OnClose();
        Inventories.RefreshInventory();
    }

    protected override void OnCreate() => Live.Register(this);

    void TryOn(string title)
    {
        Play("Click");
        Character._Instantiate.面向方向 = -Vector2.UnitY;
        Open(title);
    }

    void SetColor(Color color) => Figure.皮肤Animator[_Index].Renderer!.Tint = color;

    void SetColor(CostumeItem variant)
    {
        _Item = variant;
        // The whole outfit is put on again, since a dress hides the trousers; what is tried on shows even so.
        Figure.RefreshCostume(Inventories.CostumeInventory.ContentWith(variant, _Index));
        Figure.服饰Animator[_Index].Controller = variant.AnimatorController;
        ShowPrice(isWorn: WornGarment?.ItemID == variant.ItemID);
    }

    void ShowPrice(bool isWorn)
    {
        (BuyButton.Text, BuyButton.IsInteractable) = (isWorn ? "当前服饰" : PriceLabel.InGold(_Item.BuyGold), !isWorn);
        purse.Text = $"拥有:{PriceLabel.InGold(Wallet.Gold)}";
        // Too little gold only changes the tint of the purse. The button is disabled just for a
        // worn item, and OnBuy does the refusing.
        purse.Tint = isWorn || Wallet.Gold >= _Item.BuyGold ? Theme.FaintInk : Theme.Bad;
    }

    void Keep(AppearanceItem part)
    {
        // The replaced part is gone for good, so it is entered as a loss: with one worn, -1 here
        // and +1 for the new part.
        if (Inventories.AppearanceInventory[_Index] is { } worn) Ledger.EnterUnits(Ledger.Buying, worn.ItemID, -worn.Quantity);
        Ledger.EnterUnits(Ledger.Buying, part.ItemID, 1);
        Inventories.AppearanceInventory.SetItem(_Index, part.Copy());
        if (part.CustomColor) Inventories.AppearanceColor[_Index] = ColorFrameRectTransform.Value;
        AppearanceShopUI.instance.CloseUI();
    }

    void KeepGarment()
    {
        var feet = Character._Instantiate.玩家位置;
        // Unlike a part, the old garment is dropped where the player stands, so no loss is entered
        // for it here.
        if (WornGarment is { } old) DropItem.Drop(old, 1, feet, feet, cause: null);
        Ledger.EnterUnits(Ledger.Buying, _Item.ItemID, 1);
        Inventories.CostumeInventory.SetItem(_Index, _Item.Copy());
        CostumeShopUI.instance.CloseUI();
    }
}
