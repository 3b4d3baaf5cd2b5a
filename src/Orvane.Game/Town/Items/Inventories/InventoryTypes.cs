namespace Orvane.Game.Town;

public enum InventoryTypes { Main, Equipment }
