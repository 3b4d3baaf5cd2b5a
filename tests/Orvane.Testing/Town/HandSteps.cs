using Orvane.Game.Town;

namespace Orvane.Testing;

/// <summary>How a player uses what is in the pocket.</summary>
public static class HandSteps
{
    extension(TourPlayer player)
    {
        public PlayerHandItem Hand => player.Game.Town.Player.Get<Character>()._PlayerHandItem;

        /// <summary>Where the held item shows that it will act, if it shows that.</summary>
        public Vector2? Marked => player.Hand.HandItemTarget?.Node.FindAll<HandCursor>(includeHidden: true) is [var cursor, ..] ? cursor.Position : null;

        /// <summary>Taps the pocket slot of the item with this id, unless it is held already.</summary>
        public TourPlayer TakeInHand(string item) =>
            player.Hand.Item?.ItemID == item ? player : player.Tap(player.Game.Runtime.Data.Get<InventoryItem>(item).ItemName);

        /// <summary>Taps the pocket slot that is in hand, if one is.</summary>
        public TourPlayer EmptyHand() => player.Hand.HandItemIndex is >= 0 and var held
            ? player.Tap(EquipmentUIDisplay.instance.Node.FindAll<ItemSlotView>()[held])
            : player;

        /// <summary>Taps an action button and waits for the action to be over.</summary>
        public TourPlayer Act(string button) => player.Tap(button).FinishAction();

        public TourPlayer FinishAction() => player.WaitUntil(() => player.Hand.HandItemTarget is { IsInteraction: false });

        /// <summary>Watches the timing panel until the marker is on the fish, and reels in.</summary>
        public TourPlayer ReelIn()
        {
            var button = player.Reach("收竿").VisibleRect.Centre;
            player.WaitUntil(() => FishUI.instance.IsOnFish);
            return player.Send(new InputEvent.PointerDown(InputState.Mouse, button)).Release().FinishAction();
        }
    }
}
