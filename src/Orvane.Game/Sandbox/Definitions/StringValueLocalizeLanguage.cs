namespace Orvane.Game.Sandbox;

/// <param name="Name">The language.</param>
public sealed record StringValueLocalizeLanguage(string Name, string Content);
