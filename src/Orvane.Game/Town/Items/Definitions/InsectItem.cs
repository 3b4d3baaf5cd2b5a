/*
 * Distinguishes insects by type alone and adds nothing to BaseItem.
 */
namespace Cobbleton.Stowhold;

public sealed class InsectItem : BaseItem;
