namespace Orvane.Game.Town;

public enum ItemClasses { Neutral, Tool, Weapon, Ammo, HealthBonus }
