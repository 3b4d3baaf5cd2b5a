/*
 * Sets aquatic products apart by type; wear and recipes come from BaseItem.
 */
namespace Cobbleton.Stowhold;

public sealed class AquaticProductItem : BaseItem;
