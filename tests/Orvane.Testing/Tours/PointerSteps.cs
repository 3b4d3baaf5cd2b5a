namespace Orvane.Testing;

/// <summary>What a player does with the mouse. Points are pixels of the frame, unless the step's name says world or cell.</summary>
public static class PointerSteps
{
    const float LongPressSeconds = 0.6f;
    const float DragSeconds = 0.4f;

    // Long enough at the end of a drag that letting go flings nothing.
    const float RestSeconds = 0.2f;

    extension(TourPlayer player)
    {
        /// <summary>Presses and lets go within one frame, as the quickest click does.</summary>
        public TourPlayer TapAt(Vector2 point, PointerButton button = PointerButton.Primary) => player.ReadyToPress(point, button).Send(
            new InputEvent.PointerMove(InputState.Mouse, point),
            new InputEvent.PointerDown(InputState.Mouse, point, button),
            new InputEvent.PointerUp(InputState.Mouse, point, button)).Send();

        public TourPlayer PressAt(Vector2 point) => player.ReadyToPress(point)
            .Send(new InputEvent.PointerMove(InputState.Mouse, point), new InputEvent.PointerDown(InputState.Mouse, point));

        /// <summary>
        /// A player who taps a spot again, to do something more there, lets a moment pass; sooner, the game takes the tap for the second
        /// half of a double-click, which clicks nothing.
        /// </summary>
        public TourPlayer ReadyToPress(Vector2 point, PointerButton button = PointerButton.Primary) => player.WaitUntil(
            () => !player.Game.Runtime.System<UiSystem>().IsHeldBack(InputState.Mouse, point, button), what: $"a press at {point} to count");

        public TourPlayer SlideTo(Vector2 point, float seconds = DragSeconds)
        {
            var from = player.Game.Runtime.Input.Pointer;
            var frames = MathF.Ceiling(seconds / HeadlessGame.FrameLength);
            for (var frame = 1; frame <= frames; frame++)
            {
                player.Send(new InputEvent.PointerMove(InputState.Mouse, Vector2.Lerp(from, point, frame / frames)));
            }
            return player;
        }

        public TourPlayer Release() => player.Send(new InputEvent.PointerUp(InputState.Mouse, player.Game.Runtime.Input.Pointer)).Send();

        public TourPlayer Drag(Vector2 from, Vector2 to) => player.PressAt(from).SlideTo(to).Wait(RestSeconds).Release();

        public TourPlayer LongPressAt(Vector2 point) => player.PressAt(point).Wait(LongPressSeconds).Release();

        /// <summary>Positive is away from the player. The pointer is in the middle of the frame unless told.</summary>
        public TourPlayer Wheel(float notches, Vector2? at = null) =>
            player.Send(new InputEvent.Wheel(at ?? (Vector2)player.Game.Runtime.ScreenSize / 2, notches));

        public TourPlayer TapWorld(Vector2 point) => player.TapAt(player.PointAt(point));

        public TourPlayer LongPressWorld(Vector2 point) => player.LongPressAt(player.PointAt(point));

        public TourPlayer DragWorld(Vector2 from, Vector2 to) => player.Drag(player.PointAt(from), player.Camera.ToScreen(to));

        public TourPlayer TapCell(int x, int y) => player.TapWorld(new Int2(x, y).Centre());

        public TourPlayer DragCell(Int2 from, Int2 to) => player.DragWorld(from.Centre(), to.Centre());

        /// <summary>Where a point of the world is in the frame, once it is in view with no interface over it.</summary>
        public Vector2 PointAt(Vector2 world)
        {
            if (player.Game.TryPlayUntil(() => IsInView() && Cover() is null, TourPlayer.Patience)) return player.Camera.ToScreen(world);
            throw player.Game.Failure($"The world point {world} is {(IsInView() ? $"under {Cover()}" : $"outside the view {player.Camera.View}")}.");

            bool IsInView() => player.Camera.View.Contains(world);

            Widget? Cover() => player.Screen.TopAt(player.Camera.ToScreen(world));
        }

        Camera Camera => player.Game.Runtime.World.Camera ?? throw player.Game.Failure("The scene has no camera.");
    }
}
