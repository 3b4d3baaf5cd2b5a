/*
 * Checks how pointer and wheel events become clicks, drags and camera movement. Events are posted
 * to the runtime's input and take effect when a frame is played; TouchGestures tells the gestures
 * apart and TouchCamera moves the camera by them. The gesture signals are written to heard, so a
 * test can compare both the words and the camera.
 */
using static Orvane.Engine.Input.InputEvent;

namespace Orvane.Engine.Tests;

public class TouchCameraTests : Stage
{
    /// <summary>
    /// The spots are 96 pixels apart, which is 2 units of ground at the starting zoom, or 48 pixels
    /// to a unit.
    /// </summary>
    static readonly Vector2 Spot = new(200, 300), Aside = new(296, 300);

    readonly Camera camera;
    readonly TouchGestures gestures;
    readonly TouchCamera touchCamera;
    readonly List<string> heard = [];

    public TouchCameraTests()
    {
        var node = Root.Child("camera");
        (camera, gestures) = (node.Add(new Camera()), node.Add(new TouchGestures()));
        touchCamera = node.Add(new TouchCamera(camera, gestures));
        gestures.Clicked.Listen(touch => heard.Add(touch.IsLongPress ? "long click" : "click"));
        gestures.DragStarted.Listen(touch => heard.Add(touch.IsLongPress ? "long drag" : "drag"));
        gestures.DragStopped.Listen(() => heard.Add("stop"));
    }

    /// <summary>
    /// All the events are handled in one frame, so a press and its release sent together must still
    /// be read in order.
    /// </summary>
    void Send(params InputEvent[] events)
    {
        foreach (var input in events) Runtime.Input.Post(input);
        Play();
    }

    /// <summary>
    /// 3 pixels still count as standing still, 50 as a drag. Holding for half a second starts a
    /// long drag even without movement, and the release adds a long click only if nothing was
    /// picked up. The camera moves for the short drag alone, and the picked-up flag must be cleared
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false, "click")]
    [InlineData(0, 50, false, "drag,stop")]
    [InlineData(0.5f, 3, false, "long drag,stop,long click")]
    [InlineData(0.5f, 3, true, "long drag,stop")]
    [InlineData(0.5f, 50, true, "long drag,stop")]
    public void A_press_is_read_by_how_long_it_is_held_and_how_far_it_moves(float held, float moved, bool picksUp, string expected)
    {
        gestures.DragStarted.Listen(_ => gestures.IsDraggingObject = picksUp);
        Runtime.Input.Post(new PointerDown(0, Spot));
        Play(held);
        Send(new PointerUp(0, Spot + Vector2.UnitX * moved));

        Assert.Equal(expected, string.Join(',', heard));
        Assert.Equal(expected == "drag,stop", camera.Node.Position != Vector2.Zero);
        Assert.False(gestures.IsDraggingObject);
    }

    [Fact]
    public void A_drag_carries_the_ground_along_and_coasts_until_the_camera_is_held()
    {
        Send(new PointerDown(0, Spot), new PointerMove(0, Aside));
        // The camera goes left as the finger goes right, which keeps the same ground under the
        // finger.
        Assert.Equal(-2, camera.Node.Position.X, 0.001f);
        Send(new PointerUp(0, Aside));
        var coasted = camera.Node.Position;
        Assert.True(coasted.X < -2.1f);

        // A factor of 0 must halt the coasting that is under way and also ignore the new drag and
        // the wheel.
        touchCamera.FollowFactor = 0;
        Send(new PointerDown(0, Spot), new PointerUp(0, Aside), new Wheel(Spot, 3));
        Play(1);
        Assert.Equal((coasted, 10), (camera.Node.Position, camera.Size));
    }

    [Fact]
    public void Pinch_and_wheel_zoom_about_the_pointer_and_are_no_click()
    {
        var ground = camera.ToWorld(Spot);
        // The second finger ends 192 pixels from the first instead of 96, so the size halves from
        // 10 to 5. No move is sent, so the position of the release has to count.
        var wider = Aside + (Aside - Spot);
        Send(new PointerDown(1, Spot), new PointerDown(2, Aside), new PointerUp(2, wider), new PointerUp(1, Spot));
        Assert.Equal(5, camera.Size, 0.001f);

        Send(new Wheel(Spot, -30));
        Play(1);
        Assert.Equal(touchCamera.MaxZoom, camera.Size);
        // The ground was noted before the pinch. Spot is where the still finger rests and where
        // the wheel turns, so it must stay put through both.
        Assert.InRange(Vector2.Distance(ground, camera.ToWorld(Spot)), 0, 0.05f);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_whole_view_stays_inside_the_bounds(int width, int height)
    {
        Runtime.ScreenSize = new Int2(width, height);
        var bounds = new Rect(0, 0, 30, 36);
        touchCamera.Bounds = bounds;
        // Both the target and the zoom are far too large for the bounds. The view must shrink to
        // fit and end in their far corner, on a tall screen as on a wide one.
        touchCamera.GlideTo(new Vector2(99, 99), 0.5f, zoom: 50);
        Play(1);

        Assert.True(bounds.Grow(0.001f).Contains(camera.View.Min));
        Assert.InRange(Vector2.Distance(bounds.Max, camera.View.Max), 0, 0.001f);
    }

    [Fact]
    public void A_press_whose_release_was_lost_does_not_turn_the_next_into_a_pinch()
    {
        // Pointer 0 goes down twice with no release between, so the second press must replace the
        // first and not count as another finger.
        Send(new PointerDown(0, Spot), new PointerDown(0, Aside), new PointerUp(0, Aside));
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void What_begins_over_the_interface_is_left_to_it()
    {
        _ = new ScreenCanvas(Root, "cover") { IsSolid = true };
        Send(new PointerDown(0, Spot), new PointerUp(0, Aside), new Wheel(Spot, 3));

        Assert.Empty(heard);
        Assert.Equal(10, camera.Size);
    }

    [Fact]
    public void A_follow_camera_trails_its_target_and_centres_on_a_room_narrower_than_the_view()
    {
        var player = Root.Child("player", new Vector2(1, 50));
        camera.Node.Add(new FollowCamera(camera) { Target = player, Bounds = new Rect(0, 0, 8, 100) });
        Play();
        // The first frame goes straight to the target instead of trailing. The room is 8 wide,
        // less than the view, so x is its middle, 4, and not the player's 1.
        Assert.Equal(new Vector2(4, 50), camera.Node.Position);

        player.Position = new Vector2(1, 99);
        Play();
        Assert.InRange(camera.Node.Position.Y, 51, 60);
        Play(2);
        // The bounds end at 100 and half the view's height is 10, so the camera stops at 90
        // although the player stands at 99.
        Assert.Equal(90, camera.Node.Position.Y, 0.001f);
    }
}
