/*
 * Gives LooksShopUI four shelves and the ways to load and preview their items. A shelf's place is
 * also the slot number passed on, so reordering them changes which slot an item dresses.
 */
namespace Orvane.Game.Town;

/// <summary>The barber's screen: hair, eyes, mouth and skin.</summary>
public sealed class AppearanceShopUI(Node parent) : LooksShopUI(
    parent, "改变形象", new("发型", Stock.HairItems), new("美瞳", Stock.EyeItems), new("唇色", Stock.MouthItems), new("肤色", Stock.BodyItems))
{
    public static AppearanceShopUI instance => Live.Get<AppearanceShopUI>();

    protected override void OnCreate() => Live.Register(this);

    protected override void Load(TownShopItemAppearance row, InventoryItem item) => row.LoadInfo(item, SelectIndex);

    /// <summary>
    /// The cast throws for a shelf item that is no AppearanceItem.
    /// </summary>
    protected override void Preview(InventoryItem item, int slot) => PlayerPreviewUI.instance.OpenBuyUI((AppearanceItem)item, slot);
}
