namespace Orvane.Engine.Input;

/// <summary>The keys and gamepad buttons that the game can tell apart. Letters go by their place on the keyboard.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right, Enter, Escape, Space, Tab, Backspace, Shift, Control,
    PadUp, PadDown, PadLeft, PadRight, PadSouth, PadEast, PadWest, PadNorth,
    PadLeftShoulder, PadRightShoulder, PadStart,
}
