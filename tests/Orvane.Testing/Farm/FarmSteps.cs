using Orvane.Game.Farm;

namespace Orvane.Testing;

/// <summary>What a player does on a farm.</summary>
public static class FarmSteps
{
    extension(TourPlayer player)
    {
        /// <summary>Taps the bubble over the first of these that shows one.</summary>
        public TourPlayer TapBubbleOf<T>() where T : Behaviour =>
            player.TapBubble(() => player.Game.Root.FindAll<T>(), typeof(T).Name);

        public TourPlayer TapBubbleOf(Behaviour owner) => player.TapBubble(() => [owner], owner.Node.Name);

        public TourPlayer TapFacility(PlaceItem facility) => player.AwaitWorld().TapWorld(facility.Node.Position);

        /// <summary>Long-presses a facility, which opens the placement frame on it.</summary>
        public TourPlayer PickUp(PlaceItem facility) =>
            player.AwaitWorld().LongPressWorld(facility.Node.Position).WaitUntil(() => PlaceHUD.instance.IsOpen);

        /// <summary>Waits until the last panel has gone and the farm takes touches again.</summary>
        public TourPlayer AwaitWorld() => player.WaitUntil(() => !player.Game.Farm.IsBlurred);

        /// <summary>Drags the view until the point is in its middle, or the camera can go no further.</summary>
        public TourPlayer LookAt(Vector2 point)
        {
            const int MostDrags = 12;
            var camera = player.AwaitWorld().Game.Farm.MainCamera;
            var middle = (Vector2)player.Game.Runtime.ScreenSize / 2;
            for (var drags = 0; drags < MostDrags && Vector2.Distance(camera.Node.Position, point) > 1; drags++)
            {
                // A drag that begins on a bubble moves nothing.
                var grip = middle;
                while (player.IsCovered(grip) && grip.Y > 0) grip.Y--;
                player.Drag(grip, grip + Vector2.Clamp(middle - camera.ToScreen(point), -middle * 0.8f, middle * 0.8f));
            }

            return player;
        }

        /// <summary>Follows the thief and hits him until he has given everything back.</summary>
        public TourPlayer BeatThief(Node thief)
        {
            const int MostBlows = 100;
            for (var blows = 0; blows < MostBlows && Thief.LootOf(thief) > 0; blows++) player.Hit(thief).Wait(0.2f);
            return player.WaitUntil(() => Thief.LootOf(thief) == 0, seconds: 0);
        }

        /// <summary>Taps someone, as soon as they are not behind a bubble.</summary>
        public TourPlayer Hit(Node person)
        {
            var (box, camera) = (person.Get<BoxCollider>(), player.Game.Farm.MainCamera);
            return player.LookAt(person.Position)
                .WaitUntil(() => !player.IsCovered(camera.ToScreen(box.Bounds.Centre)))
                .TapWorld(box.Bounds.Centre);
        }

        /// <summary>Waits for the next shooting star, taps it, and sees it to the counter.</summary>
        public TourPlayer CatchStar()
        {
            var (launcher, camera) = (StarLauncher.Instance, player.Game.Farm.MainCamera);
            return player
                .WaitUntil(() => launcher.Star.IsActive && launcher.Star.Position.Y < camera.Node.Position.Y, seconds: 60)
                .TapWorld(launcher.Star.Position)
                .WaitUntil(() => launcher.IsTouch, seconds: 0)
                .WaitUntil(() => !launcher.IsTouch);
        }

        bool IsCovered(Vector2 screenPoint) => player.Game.Runtime.System<UiSystem>().Covers(screenPoint);

        TourPlayer TapBubble(Func<IEnumerable<Behaviour>> owners, string whose)
        {
            // A bubble answers only once it has popped up to its full size.
            return player.AwaitWorld().Tap(player.Reach(
                () => owners().SelectMany(owner => owner.Node.FindAll<Button>()).Where(IsFullSize), $"the bubble of {whose}"));

            static bool IsFullSize(Button bubble) => MathF.Abs(bubble.ToWorld.M11 - 1) < 1e-5f;
        }
    }
}
