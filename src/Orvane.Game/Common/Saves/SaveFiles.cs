namespace Orvane.Game.Common;

/// <summary>The save files with fixed names. Each farm and each town map names a file of its own.</summary>
public static class SaveFiles
{
    public const string GameInfo = "GameInfo";
    public const string PlayerInfo = "Player/PlayerInfo";
    public const string PlayerSettings = "Player/Set";
    public const string Inventory = "Player/Inventory";
    public const string RuntimeData = "Player/RuntimeData";

    public static IEnumerable<string> Fixed => [GameInfo, PlayerInfo, PlayerSettings, Inventory, RuntimeData];
}
