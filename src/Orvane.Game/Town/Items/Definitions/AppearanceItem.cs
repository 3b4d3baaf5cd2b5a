namespace Cobbleton.Stowhold;

/// <summary>Hair, eyes, a mouth or a skin.</summary>
public sealed class AppearanceItem : BaseItem
{
    /// <summary>Whether the player's chosen colour tints it.</summary>
    public bool CustomColor { get; init; }

    public required AnimatorController _AnimatorController { get; init; }
}
