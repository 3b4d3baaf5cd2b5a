/*
 * Lets fruit be told apart by type, while BaseItem does the work.
 */
namespace Cobbleton.Stowhold;

public sealed class FruitItem : BaseItem;
