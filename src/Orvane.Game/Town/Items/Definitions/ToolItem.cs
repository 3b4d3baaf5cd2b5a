namespace Orvane.Game.Town;

public sealed class ToolItem : BaseItem;
