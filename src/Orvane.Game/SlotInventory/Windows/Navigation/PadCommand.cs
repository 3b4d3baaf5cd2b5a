namespace Quillon.Inventory;

/// <summary>What a button does just now. The hints are made from the same list that presses are looked up in.</summary>
public sealed record PadCommand(PadControl Control, string Label, Action? Run = null);
