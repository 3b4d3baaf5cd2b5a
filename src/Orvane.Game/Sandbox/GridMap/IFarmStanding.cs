namespace Orvane.Game.Sandbox;

/// <summary>What the older map needs to know of the farm that it belongs to.</summary>
public interface IFarmStanding
{
    int Grade { get; }

    /// <summary>The visitors that the player's friends bring, before those that the grade adds.</summary>
    int NPCQuantity { get; }
}
