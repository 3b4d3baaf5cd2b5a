namespace Orvane.Engine.Physics;

/// <summary>Bits that sort colliders into kinds; several together make a mask. The game names the bits it uses.</summary>
[Flags]
public enum PhysicsLayer
{
    None = 0,
    Default = 1,
    All = ~0,
}
