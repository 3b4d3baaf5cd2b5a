namespace Quillon.Inventory;

/// <summary>A button of the gamepad, and the keys that stand in for it.</summary>
/// <param name="Path">Names its picture in <see cref="InventoryInputGamepadIcons"/>.</param>
public sealed record PadControl(string Path, string KeyName, params IReadOnlyList<Key> Keys)
{
    public static readonly PadControl Move = new("dpad", "WASD");
    public static readonly PadControl Confirm = new("buttonSouth", "Enter", KeyGroups.Confirm);
    public static readonly PadControl Back = new("buttonEast", "Esc", KeyGroups.Back);
    public static readonly PadControl Stack = new("buttonWest", "F", Key.PadWest, Key.F);
    public static readonly PadControl Consume = new("buttonNorth", "E", Key.PadNorth, Key.E);
    public static readonly PadControl Drop = new("rightShoulder", "Q", Key.PadRightShoulder, Key.Q);
    public static readonly PadControl Sort = new("leftShoulder", "R", Key.PadLeftShoulder, Key.R);
    public static readonly PadControl TakeAll = new("start", "T", Key.PadStart, Key.T);
}
