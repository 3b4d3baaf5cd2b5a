namespace Orvane.Game.Farm;

/// <summary>A lamp. Its picture brings the light with it, and lights it at night.</summary>
public sealed class StreetLamp(FacilityBody body) : Decoration(body);
