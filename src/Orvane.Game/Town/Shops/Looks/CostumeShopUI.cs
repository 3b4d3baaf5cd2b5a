/*
 * Gives LooksShopUI three shelves of clothing, whose places double as the slot numbers handed to
 * the rows and the preview.
 */
namespace Orvane.Game.Town;

/// <summary>The tailor's screen: tops, trousers and shoes.</summary>
public sealed class CostumeShopUI(Node parent) : LooksShopUI(
    parent, "购买服饰", new("上衣", Stock.ClothesItems), new("裤子", Stock.PantsItems), new("鞋子", Stock.ShoeItems))
{
    public static CostumeShopUI instance => Live.Get<CostumeShopUI>();

    protected override void OnCreate() => Live.Register(this);

    /// <summary>
    /// An item that is no CostumeItem throws here, as soon as its shelf is shown, before any
    /// preview.
    /// </summary>
    protected override void Load(TownShopItemAppearance row, InventoryItem item) => row.LoadCostumeInfo((CostumeItem)item, SelectIndex);

    protected override void Preview(InventoryItem item, int slot) => PlayerPreviewUI.instance.OpenBuyUI((CostumeItem)item, slot);
}
