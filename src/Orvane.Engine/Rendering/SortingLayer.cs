namespace Orvane.Engine.Rendering;

/// <summary>The layers of the world, bottom first. Within one, things sort by order, then by how far down the screen they stand.</summary>
public enum SortingLayer
{
    Ground,

    /// <summary>What lies flat on the ground: plots, rugs, cursors, shadows.</summary>
    Floor,

    /// <summary>Everything that stands.</summary>
    Default,

    /// <summary>Weather, and what flies.</summary>
    Sky,

    /// <summary>Above everything and untouched by light.</summary>
    HUD,
}
