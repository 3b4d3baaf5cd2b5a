namespace Orvane.Engine.UI;

/// <summary>A character or an inline picture, with the look that the tags round it give it.</summary>
/// <param name="Color">Only where a tag sets one.</param>
readonly record struct Letter(char Character, Sprite? Sprite, float Size, bool IsBold, Color? Color)
{
    /// <summary>Stands for an inline picture.</summary>
    public const char Picture = '\ufffc';
}
