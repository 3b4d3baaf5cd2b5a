namespace Orvane;

/// <summary>One saved room of the farmhouse or of a town map.</summary>
/// <param name="Info">The room's own saved text.</param>
public sealed record HomeRoomSave(string RoomName, string Info);
