namespace Orvane;

/// <summary>An action button: its picture, and the event that it sends to the held item.</summary>
/// <param name="Label">What the button says, if not the event's name.</param>
public readonly record struct HandItemInfo(Sprite icon, string EventName, string? Label = null);
