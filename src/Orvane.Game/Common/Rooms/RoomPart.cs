namespace Orvane.Game.Common;

/// <summary>What can be exchanged in a room.</summary>
public enum RoomPart { Floor, Wall, Ceiling, Window }
