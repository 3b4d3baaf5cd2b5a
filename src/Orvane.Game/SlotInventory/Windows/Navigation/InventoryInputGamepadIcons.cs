namespace Quillon.Inventory;

/// <summary>The pictures of one family of gamepads' controls.</summary>
public sealed class InventoryInputGamepadIcons : DataObject
{
    /// <summary>By control path, such as "buttonSouth" or "dpad/up".</summary>
    public required IReadOnlyDictionary<string, Sprite> pictures { get; init; }

    public Sprite? GetSprite(string controlPath) => pictures.GetValueOrDefault(controlPath);
}
