namespace Orvane.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, string Scene, Int2? Size, int Seed);
