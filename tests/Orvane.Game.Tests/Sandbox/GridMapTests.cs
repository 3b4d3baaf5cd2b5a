/*
 * Checks the sandbox map in a headless game: which rows a grade unlocks, and how visitors and a
 * thief arrive as time passes. xUnit builds the class anew for each case, so no map state carries
 * over. Map searches the scene at each use and throws unless it finds exactly one GameMap.
 */
using Orvane.Game.Sandbox;

namespace Orvane.Game.Tests;

public sealed class GridMapTests
{
    readonly HeadlessGame game = new HeadlessGame().StartSandbox();

    GameMap Map => game.Root.FindAll<GameMap>().Single();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 6)]
    [InlineData(3, 12)]
    public void The_grade_opens_the_same_rows_in_the_grass_and_in_the_masks(int grade, int openRows)
    {
        var grid = Map.GridManager;
        Map.SetGradeGrid(grade);
        game.Play(0.1f);
        grid.DetectionGrid();

        // Slicing from openRows gives the rows still locked: grade 1 leaves 6 to 11, and grade 3
        // leaves none. Column -9 of the grass must agree with column 0 of the mask.
        var rows = Enumerable.Range(0, 12).ToList();
        Assert.Equal(rows[openRows..], rows.Where(y => Map.GrassTilemap!.Has(new Int2(-9, y))));
        Assert.Equal(rows[openRows..], rows.Where(y => !grid.LockMasktex[0, y].IsClear));

        // Two plots of 4 by 2, and three stalls of 3 by 2, which count as banned even on locked ground.
        Assert.Equal((16, 18), (Count(grid.PlaceMasktex), Count(grid.BanMasktex)));

        static int Count(Bitmap mask) => mask.Pixels.Count(pixel => !pixel.IsClear);
    }

    [Fact]
    public void Visitors_come_by_the_grade_and_hurry_in_a_hot_sale_and_one_thief_follows()
    {
        new TourPlayer(game).Tap("旧地图").Tap("plus").Wait(58);
        Assert.Equal((4, 0), (Map.NPCAgents.Count, Map.ThiefAgents.Count));
        Map.StartHotSale();
        Assert.All(Map.NPCAgents, agent => Assert.Equal(4, agent.MaxSpeed));
        Map.EndHotSale();
        Assert.All(Map.NPCAgents, agent => Assert.Equal(2, agent.MaxSpeed));
        game.Play(100);
        Assert.Single(Map.ThiefAgents);
    }
}
