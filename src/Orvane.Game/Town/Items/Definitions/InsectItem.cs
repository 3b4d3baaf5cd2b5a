namespace Orvane.Game.Town;

public sealed class InsectItem : BaseItem;
