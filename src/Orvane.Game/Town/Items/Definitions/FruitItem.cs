namespace Orvane.Game.Town;

public sealed class FruitItem : BaseItem;
