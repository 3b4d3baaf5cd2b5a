/*
 * Plays the placement frame as a player would: choosing a cell, buying, moving, selling and
 * paving. The farm starts with 2500 gold, and the TourPlayer's taps run on the same HeadlessGame
 * whose gold, facilities and navigation grid are then compared. Open puts a shop entry into the
 * frame directly; the tests of standing facilities place them free of charge and pick them up.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Game.Tests;

public sealed class PlacementTests
{
    const string Well = "decoration.well";
    const string Cobbles = "decoration.cobble_road";

    readonly HeadlessGame game = new HeadlessGame().WithFarm(gold: 2500).StartFarm();
    readonly TourPlayer player;

    public PlacementTests() => player = new TourPlayer(game);

    static PlaceHUD Frame => PlaceHUD.instance;

    /// <summary>
    /// The limits fit land from -8 to 8 across and 0 to 16 up, drawn in by half the footprint: a
    /// well of 2 by 2 stops at -8 + 1 = -7 and 16 - 1 = 15.
    /// </summary>
    [Theory]
    [InlineData("decoration.scarecrow", -7.5f, 0.5f, 7.5f, 15.5f)]
    [InlineData(Well, -7, 1, 7, 15)]
    [InlineData("decoration.fountain", -6.5f, 1, 6.5f, 15)]
    public void The_footprint_reaches_every_corner_and_no_further(string entry, float left, float bottom, float right, float top)
    {
        Open(entry);

        Frame.RefreshPosition(new Vector2(-99), isTap: false);
        Assert.Equal((new Vector2(left, bottom), true), (Frame.Marker.Position, Frame.Marker.IsFree));
        Frame.RefreshPosition(new Vector2(99), isTap: false);
        Assert.Equal((new Vector2(right, top), true), (Frame.Marker.Position, Frame.Marker.IsFree));
    }

    [Fact]
    public void Buying_goes_on_until_the_gold_runs_out_and_never_on_taken_ground()
    {
        Open(Well);
        player.TapCell(-4, 8).Tap("放置");
        Assert.False(Frame.Controls.PlaceButton.IsInteractable);

        // Two wells at 1200 leave 100 of the 2500, so the third, on free ground, is refused for
        // gold alone.
        player.TapCell(-2, 8).Tap("放置").TapCell(2, 9).Tap("放置").See("金币不足").Tap("取消").WaitUntil(() => !Frame.IsOpen);

        Assert.Equal([new(-3, 9), new(-1, 9)], game.Facilities<PlaceItem>().Select(item => item.Node.Position));
        Assert.Equal(100, game.Farm.Gold);
    }

    [Fact]
    public void A_move_takes_its_obstacle_along_and_a_cancelled_one_changes_nothing()
    {
        var well = game.Place<Decoration>(Well, 0, 6);
        var grid = game.Play(1).Runtime.Navigation.Grids[0];

        player.PickUp(well).TapCell(-5, 9).Tap("取消").Wait(1);
        Assert.Equal((new Vector2(1, 7), false), (well.Node.Position, well.IsEdit));

        // Taken before the drag, to show that dragging the frame does not pan the camera.
        var view = game.Farm.MainCamera.View;
        player.PickUp(well).DragCell(new Int2(0, 6), new Int2(-4, 10)).Tap("放置").Wait(1);
        Assert.Equal((new Vector2(-3, 11), view), (well.Node.Position, game.Farm.MainCamera.View));
        Assert.Equal((true, false), (grid.IsWalkable(new Vector2(1, 7)), grid.IsWalkable(well.Node.Position)));
    }

    [Fact]
    public void Selling_pays_half_once_confirmed_and_frees_the_ground()
    {
        var well = game.Place<Decoration>(Well, 0, 6);

        // Both the frame and the question have a cancel button; beside picks the question's. The
        // yes then pays 600, half of 1200.
        player.PickUp(well).Tap("出售").See("是否以半价出售“水井”").Tap("取消", beside: "确定").Tap("出售").Tap("确定").Wait(1);

        Assert.Equal((3100, false, false), (game.Farm.Gold, well.IsAlive, Frame.IsOpen));
        Assert.True(game.Runtime.Navigation.Grids[0].IsWalkable(new Vector2(1, 7)));
    }

    [Fact]
    public void Roads_are_laid_and_taken_up_by_tapping_and_go_on_from_a_long_press()
    {
        var paving = game.FarmMap.Grounds.Layer("cobbles");
        game.Place<Decoration>(Well, 3, 6);
        Open(Cobbles);

        // Tapping (0, 4) twice lays and lifts it, and the well keeps (3, 6) bare, so one cell
        // stays, at a net cost of 5.
        player.TapCell(0, 4).TapCell(0, 5).TapCell(3, 6).TapCell(0, 4).Tap("返回").Wait(0.1f);
        Assert.Equal([new(0, 5)], paving.Cells());
        Assert.Equal(2495, game.Farm.Gold);

        var road = Assert.Single(game.Facilities<Road>());
        player.PickUp(road).TapCell(1, 5).Reload();
        Assert.Equal([new(0, 5), new(1, 5)], game.AwaitFarm().FarmMap.Grounds.Layer("cobbles").Cells());
    }

    void Open(string entry) => Frame.LoadShopInfo(game.Runtime.Data.Get<ShopItems>(entry));
}
