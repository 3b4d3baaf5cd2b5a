using Quillon.Inventory;
using Quillon.Inventory.Components;

namespace Orvane.Testing;

/// <summary>What a player does in the storehouse. Ids go without their prefix: "bag" is "slots.bag", "herb" is "goods.herb".</summary>
public static class StorehouseSteps
{
    extension(HeadlessGame game)
    {
        public InventoryData Slots(string id) => game.Runtime.Data.Get<InventoryData>($"slots.{id}").RuntimeCopy;

        public ItemData Goods(string id) => game.Runtime.Data.Get<ItemData>($"goods.{id}");

        public MoneyData Coin(string id) => game.Runtime.Data.Get<MoneyData>($"coin.{id}").RuntimeCopy;

        public int Count(string inventory, string goods) => game.Slots(inventory).CountOf(game.Goods(goods));

        public List<InventoryItemWorldObject> Loot => game.Root.FindAll<InventoryItemWorldObject>();

        /// <summary>The slots on show, of all inventories or of one.</summary>
        public List<InventorySlotIDComponent> ShownSlots(string? inventory = null) =>
            game.Root.FindAll<InventorySlotIDComponent>().FindAll(slot => inventory is null || slot.inventory == game.Slots(inventory));

        /// <summary>The first slot on show that holds the goods.</summary>
        public InventorySlotIDComponent SlotOf(string inventory, string goods) =>
            game.ShownSlots(inventory).First(slot => slot.Item?.Held.Item == game.Goods(goods));

        public InventorySlotIDComponent EmptySlot(string inventory) => game.ShownSlots(inventory).First(slot => slot.Item is null);

        /// <summary>Everything that the runtime save keeps, to compare before and after a reload.</summary>
        public string Stocktaking() => string.Join(' ', ((string[])["bag", "chest", "stand"])
            .SelectMany(id => game.Slots(id).inventorySlots)
            .Select(slot => $"{slot.slotID}:{slot.item}x{slot.amount}/{(slot.item is null ? 0 : slot.fragile)}")
            .Concat(game.Loot.Select(loot => $"{loot.itemData}x{loot.Amount}@{loot.Node.Position}"))
            .Append($"{game.Coin("gold").amount}+{game.Coin("silver").amount}"));
    }

    extension(TourPlayer player)
    {
        public TourPlayer GoToStation(string name) => player.WalkUpTo(player.Map.Points("storehouse", name).Single() + new Vector2(0, 0.3f));

        public TourPlayer DragUnit(Widget from, Widget to) => player.Drag(from.ScreenRect.Centre, to.ScreenRect.Centre);

        public TourPlayer DragAll(Widget from, Widget to) => player
            .Send(new InputEvent.PointerDown(InputState.Mouse, from.ScreenRect.Centre, PointerButton.Secondary))
            .SlideTo(to.ScreenRect.Centre)
            .Send(new InputEvent.PointerUp(InputState.Mouse, to.ScreenRect.Centre, PointerButton.Secondary)).Send();

        /// <summary>Presses the pad's directions until the focus is on the widget, or on the item that it holds.</summary>
        public TourPlayer FocusOn(Widget goal)
        {
            const int MostPresses = 40;
            var place = goal.ScreenRect;
            HashSet<(Vector2, Key)> tried = [];
            for (var presses = 0; presses < MostPresses; presses++)
            {
                var way = place.Centre - (InventoryInputSystem.Instance.Focused?.Widget.ScreenRect.Centre ?? Vector2.Zero);
                if (way.Length() < place.Height / 2) return player;
                (Key Key, float Gain)[] pushes = [(Key.PadLeft, -way.X), (Key.PadRight, way.X), (Key.PadUp, -way.Y), (Key.PadDown, way.Y)];
                player.Press(pushes.OrderByDescending(push => push.Gain).First(push => tried.Add((way, push.Key))).Key);
            }
            throw player.Game.Failure($"The focus cannot be brought to {goal}.");
        }

        /// <summary>Walks over everything that lies on the floor.</summary>
        public TourPlayer GatherLoot()
        {
            while (player.Game.Loot is [var loot, ..]) player.WalkTo(loot.Node.Position).WaitUntil(() => !loot.IsAlive);
            return player;
        }
    }
}
