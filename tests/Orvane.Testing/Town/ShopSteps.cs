using Orvane.Game.Town;

namespace Orvane.Testing;

/// <summary>How a player deals with the town's shops.</summary>
public static class ShopSteps
{
    extension(TourPlayer player)
    {
        /// <summary>Walks, from any map, up to the door of the shop with this name in the plan, and frees the hand to knock.</summary>
        public TourPlayer GoToShop(string name)
        {
            player.TravelTo("map.village");
            var door = player.Map.Points("shop", name).Single() + new Vector2(player.Game.Runtime.Data.Get<Storefront>($"front.{name}").Door, 0);
            return player.WalkUpTo(door).EmptyHand();
        }

        /// <summary>Buys or sells from the open list.</summary>
        public TourPlayer Trade(string row, int quantity = 1) => player.ChooseWare(row).EnterQuantity($"{quantity}").CloseDeal();

        /// <summary>Taps the row of the item with this name, whether or not it is marked as the day's offer.</summary>
        public TourPlayer ChooseWare(string name) => player.Tap(player.Reach(
            () => player.Game.Root.FindAll<TownShopItem>().Where(row => row.Ware.Item.ItemName == name), $"the row of {name}"));

        public TourPlayer EnterQuantity(string text) => player.Tap(nameof(TextEntry)).Type(text);

        public TourPlayer CloseDeal() => player.Tap("BuyButton");

        public TourPlayer LeaveShop() => player.Tap("close").WaitUntil(() => player.Game.Town.IsGamePlay);
    }
}
