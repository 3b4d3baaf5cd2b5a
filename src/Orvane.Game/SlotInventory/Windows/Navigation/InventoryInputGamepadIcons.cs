/*
 * Finds the picture for a gamepad control from its path. InventoryInputSystem.Icons picks the xbox
 * or the ps4 set, and ButtonHints asks that set for the picture of each command. All pictures are
 * required when the object is made, so a new property has to be filled in for both sets.
 */
namespace Quillon.Inventory;

/// <summary>The pictures of one family of gamepads' controls.</summary>
public sealed class InventoryInputGamepadIcons : DataObject
{
    public required Sprite buttonSouth { get; init; }
    public required Sprite buttonNorth { get; init; }
    public required Sprite buttonEast { get; init; }
    public required Sprite buttonWest { get; init; }
    public required Sprite startButton { get; init; }
    public required Sprite selectButton { get; init; }
    public required Sprite leftTrigger { get; init; }
    public required Sprite rightTrigger { get; init; }
    public required Sprite leftShoulder { get; init; }
    public required Sprite rightShoulder { get; init; }
    public required Sprite dpad { get; init; }
    public required Sprite dpadUp { get; init; }
    public required Sprite dpadDown { get; init; }
    public required Sprite dpadLeft { get; init; }
    public required Sprite dpadRight { get; init; }
    public required Sprite leftStick { get; init; }
    public required Sprite rightStick { get; init; }
    public required Sprite leftStickPress { get; init; }
    public required Sprite rightStickPress { get; init; }

    /// <summary>
    /// The whole path must match, including case: "dpad/up" gives dpadUp, while "dpad" gives the
    /// picture of the whole cross. Any other path gives null, and ButtonHints then shows the key
    /// name instead. A new control needs a property and a case here.
    /// </summary>
    public Sprite? GetSprite(string controlPath) => controlPath switch
    {
        "buttonSouth" => buttonSouth,
        "buttonNorth" => buttonNorth,
        "buttonEast" => buttonEast,
        "buttonWest" => buttonWest,
        "start" => startButton,
        "select" => selectButton,
        "leftTrigger" => leftTrigger,
        "rightTrigger" => rightTrigger,
        "leftShoulder" => leftShoulder,
        "rightShoulder" => rightShoulder,
        "dpad" => dpad,
        "dpad/up" => dpadUp,
        "dpad/down" => dpadDown,
        "dpad/left" => dpadLeft,
        "dpad/right" => dpadRight,
        "leftStick" => leftStick,
        "rightStick" => rightStick,
        "leftStickPress" => leftStickPress,
        "rightStickPress" => rightStickPress,
        _ => null,
    };
}
