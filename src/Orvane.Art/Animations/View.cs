namespace Orvane.Art;

/// <summary>The sides that things are drawn from. The side view looks right.</summary>
enum View { Down, Side, Up }
