using Orvane.Game.Town;

namespace Orvane.Testing;

/// <summary>The things that a player in the town does day after day.</summary>
public static class ChoreSteps
{
    extension(TourPlayer player)
    {
        public int Owns(string item) => InventoryManager._Instantiate.GetItemQuantity(player.Game.Runtime.Data.Get<InventoryItem>(item));

        /// <summary>Walks, from any map, to the side of the bed.</summary>
        public TourPlayer GoToBed()
        {
            var bed = player.TravelTo("map.cottage").Map.SaveObjectRoot.FindAll<Bed>().Single();
            return player.WalkUpTo(bed.Node.Position + new Vector2(0.5f, -0.5f), Key.Left);
        }

        public TourPlayer Sleep() => player.GoToBed().EmptyHand().Tap("睡觉").Tap("确定").WakeUp();

        public TourPlayer WakeUp() => player.WaitUntil(() => !player.Game.Town.IsGamePlay).WaitUntil(() => player.Game.Town.IsGamePlay);

        /// <summary>Walks over everything that has fallen on this map.</summary>
        public TourPlayer CollectDrops()
        {
            player.Wait(0.3f);
            while (player.Game.Root.FindAll<DropItem>().Find(LiesHere) is { } drop)
            {
                player.WalkTowards(drop.Node.Position);
                player.WaitUntil(() => drop.Amount == 0);
            }
            return player;

            bool LiesHere(DropItem drop) => drop.Amount > 0 && player.Map.Bounds.Contains(drop.Node.Position);
        }

        /// <summary>Drags the stack with this id from the backpack to a free slot of the pocket, and takes it in hand.</summary>
        public TourPlayer Unpack(string item)
        {
            var (backpack, pocket) = (InventoryManager._Instantiate.BackpackInventory, InventoryManager._Instantiate.PocketInventory);
            player.Tap("背包").DragStack(backpack, backpack.InventoryContains(item)[0], pocket, pocket.Content.ToList().IndexOf(null));
            return player.Tap("close").TakeInHand(item);
        }
    }
}
