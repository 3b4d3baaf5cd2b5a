namespace Orvane;

/// <summary>The kinds of ground, as a footstep tells them apart.</summary>
public enum FootStepEnum { Concrete, Dirt, Grass, Leaves, Gravel, Ice, Metal, Mud, Sand, Snow, Water, Wood }
