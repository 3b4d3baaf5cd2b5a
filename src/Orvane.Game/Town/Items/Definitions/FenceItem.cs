namespace Orvane.Game.Town;

public sealed class FenceItem : BaseItem;
