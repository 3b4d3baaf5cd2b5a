namespace Orvane.Engine.Input;

/// <summary>The keys and pad buttons that mean the same thing everywhere.</summary>
public static class KeyGroups
{
    public static readonly IReadOnlyList<Key> Confirm = [Key.PadSouth, Key.Enter, Key.Space];
    public static readonly IReadOnlyList<Key> Back = [Key.PadEast, Key.Escape];
}
