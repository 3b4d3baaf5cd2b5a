/*
 * Gives fences a type of their own, with BaseItem's behaviour unchanged.
 */
namespace Cobbleton.Stowhold;

public sealed class FenceItem : BaseItem;
