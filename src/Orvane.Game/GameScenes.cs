using Orvane.Game.Farm;
using Orvane.Game.Sandbox;
using Orvane.Game.Title;
using Orvane.Game.Town;

namespace Orvane.Game;

/// <summary>The game's scenes. Saves hold their build indices, so those never change.</summary>
public static class GameScenes
{
    public const int Title = 0;
    public const int Town = 1;
    public const int RiversideFarm = 2;
    public const int MountainFarm = 3;
    public const int BeachFarm = 4;

    public const string TitleName = "title";
    public const string SandboxName = "sandbox";

    /// <summary>Each under the name by which the command line asks for it.</summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        new(TitleName, Title, TitleScene.Build),
        new("town", Town, TownScene.Build),
        new("farm", RiversideFarm, FarmScene.Build),
        new("mountain", MountainFarm, FarmScene.Build),
        new("beach", BeachFarm, FarmScene.Build),
        new(SandboxName, null, SandboxScene.Build),
    ];

    public static bool IsWorld(int buildIndex) => buildIndex is >= Town and <= BeachFarm;
}
