/*
 * Sorts pedlar goods by kind; PlaceItemData answers Plant unless a subclass overrides it.
 */
namespace Orvane;

public enum PedlarEnum { Plant, Tree, Make, Animal }
