/*
 * Behaves as BaseItem does and differs from it only in type.
 */
namespace Cobbleton.Stowhold;

public sealed class ToolItem : BaseItem;
