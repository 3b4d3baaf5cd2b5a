namespace Orvane.Game.Town;

public sealed class AquaticProductItem : BaseItem;
