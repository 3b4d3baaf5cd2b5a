using Orvane.Game.Farm;

namespace Orvane.Testing;

/// <summary>What a player does in the farmhouse. Cells are those of its maps.</summary>
public static class HomeSteps
{
    extension(HeadlessGame game)
    {
        public Indoor House => game.FarmMap._Indoor;

        public List<HomePlaceItem> Furniture => game.House.SaveObjectRoot.FindAll<HomePlaceItem>(includeHidden: true);

        public Vector2 HomeCell(int x, int y) => game.House.Node.Position + new Int2(x, y).Centre();
    }

    extension(TourPlayer player)
    {
        public TourPlayer GoIndoors()
        {
            var farmhouse = player.Game.Facilities<FarmHome>().Single();
            return player.LookAt(farmhouse.Node.Position).TapFacility(farmhouse).TapBubbleOf(farmhouse).See("装修客厅");
        }

        /// <param name="skin">Counted from 1, as the shop shows it.</param>
        public TourPlayer ChooseFurniture(string tab, string title, int skin = 1) =>
            player.Tap("家具").Tap(tab).Tap(title).Tap($"{title}({skin})").AwaitWorld();

        /// <summary>Puts down what the placement frame holds, with its bottom left corner on a cell.</summary>
        public TourPlayer PutDownAt(int x, int y, int turns = 0)
        {
            // The frame's buttons may be over the cell, so the footprint is dragged there.
            player.DragWorld(PlaceHUD.instance.Marker.Pointer, player.Game.HomeCell(x, y));
            for (var turn = 0; turn < turns; turn++) player.Tap("旋转");
            return player.Tap("放置").WaitUntil(() => !PlaceHUD.instance.IsOpen);
        }

        public TourPlayer StandOn(HomePlaceItem carrier, string title, int skin = 1) =>
            player.TapFacility(carrier).TapBubbleOf(carrier).Tap(title).Tap($"{title}({skin})").AwaitWorld();
    }
}
