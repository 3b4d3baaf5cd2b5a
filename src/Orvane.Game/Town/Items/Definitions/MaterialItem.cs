/*
 * Adds nothing to BaseItem; only the type tells a material apart.
 */
namespace Cobbleton.Stowhold;

public sealed class MaterialItem : BaseItem;
