namespace Orvane;

/// <summary>Which buttons the dialogue panel shows.</summary>
public readonly record struct DialogueButton(bool YesButton, bool GiftButton = false, bool TaskButton = false, bool NoButton = false);
