namespace Orvane.Game.Town;

public sealed class MaterialItem : BaseItem;
