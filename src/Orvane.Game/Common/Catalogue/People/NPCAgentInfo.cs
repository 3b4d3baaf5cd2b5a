namespace Orvane;

/// <summary>A befriended visitor, as saved.</summary>
/// <param name="SelfGold">The money that they bring to each visit.</param>
public sealed record NPCAgentInfo(string Title, int SelfGold);
