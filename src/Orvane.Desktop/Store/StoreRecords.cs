using System.Text.Json.Serialization;

namespace Orvane.Desktop;

/// <summary>What the local store keeps, written out when the game is compiled.</summary>
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(Standing))]
sealed partial class StoreRecords : JsonSerializerContext;
