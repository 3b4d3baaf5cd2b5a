using Orvane.Game.Common;

namespace Orvane.Game.Tests;

public sealed class SaveFolderTests
{
    // What a player may keep among the saves: a note, a copy made by hand, a folder of old games, a file beside the town's.
    static readonly string[] PlayersOwn = ["saves/GameInfo - 副本.json", "saves/Map/Home.json.mine", "saves/旧存档/GameInfo.json", "saves/读我.txt"];

    [Fact]
    public void The_players_own_files_neither_take_the_newcomers_gift_nor_go_with_a_restart()
    {
        var game = new HeadlessGame();
        foreach (var path in PlayersOwn) game.Files.Write(path, "mine"u8.ToArray());

        var player = new TourPlayer(game.Start("town")).See("新手礼包").Tap("close");
        player.Reload("farm").Wait(2).Reload("town").Wait(2);
        Assert.Contains("saves/Farm/Riverside.json", game.Files.Paths);
        game.Files.Write("saves/GameInfo.json.damaged-1", "{"u8.ToArray());
        game.Files.Write("saves/Map/Home.json.tmp", "{}"u8.ToArray());

        player.Tap("设置").Tap("重新开始").Tap("确定").WaitUntil(() => game.SceneName == GameScenes.TitleName);

        Assert.Equal(PlayersOwn, game.Files.Paths.Where(path => path.StartsWith("saves/", StringComparison.Ordinal)));
        Assert.False(SaveManager.IsFile());
        player.Reload("town").See("新手礼包");
    }
}
