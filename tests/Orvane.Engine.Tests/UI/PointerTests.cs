/*
 * Checks how pointer input reaches widgets: taps, presses, list drags, wheel scrolling, drag and
 * drop with two fingers, and canvases placed in the world. Each test builds its widgets on the
 * stage's canvas, posts raw pointer events through Send or Tap, which also play the frame, and
 * then reads the widgets. Counting makes buttons that add to the shared clicks field, which starts
 * at zero because xUnit builds a new instance for each test.
 */
namespace Orvane.Engine.Tests;

public class PointerTests : UiStage
{
    int clicks;

    [Fact]
    public void AnInstantTapCountsWhilePausedUnlessSomethingStopsIt()
    {
        Runtime.Time.Scale = 0;
        var group = new Widget(Canvas);
        var button = Counting(group);
        Tap(button);
        Assert.Equal(1, clicks);

        group.IsInteractable = false;
        Rest();
        Tap(button);
        // A widget that is not interactable ignores the tap but still covers its spot, while one
        // with BlocksTaps off, tested next, does not cover it at all.
        Assert.True(Ui.Covers(button.ScreenRect.Centre));

        (group.IsInteractable, group.BlocksTaps) = (true, false);
        Rest();
        Tap(button);
        Assert.False(Ui.Covers(button.ScreenRect.Centre));

        group.BlocksTaps = true;
        // The solid child lies over the whole button and takes the tap, so the count is still 1
        // from the very first tap.
        new Widget(button) { IsSolid = true }.Fill();
        Rest();
        Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APressThatHidesItsWidgetStillBelongsToTheInterface()
    {
        var button = Counting(Canvas);
        button.PointerDown.Listen(_ => button.IsActive = false);
        Send(new InputEvent.PointerDown(1, button.ScreenRect.Centre));
        Assert.True(Ui.Covers(button.ScreenRect.Centre));
    }

    [Fact]
    public void DraggingAListScrollsItGlidesOnAndClicksNoRow()
    {
        var list = new ScrollView(Canvas).Sized(400);
        list.Content.AsColumn();
        var rows = Enumerable.Range(0, 20).Select(_ => Counting(list.Content)).ToList();
        var start = rows[2].ScreenRect.Centre;
        var end = start - new Vector2(0, 60);
        // Rows are 100 tall and the list shows 400, so row 5 starts at 500 or further down and
        // must not be hit outside the view.
        Assert.Null(Ui.TopAt(rows[5].ScreenRect.Centre));

        Send(new InputEvent.PointerDown(1, start), new InputEvent.PointerMove(1, end));
        Assert.Equal(60, list.Offset, 0.1f);
        Send(new InputEvent.PointerUp(1, end));
        // The finger moved only 60, so an offset above 100 can come only from the glide after
        // release.
        Play(1);
        Assert.True(list.Offset > 100);
        Assert.Equal(0, clicks);

        // Scrolls far enough to bring the last row into view, as a tap outside the view would
        // reach no row.
        Send(new InputEvent.Wheel(start, -99));
        Tap(rows[^1]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void OneFingerDragsAndDropsWhileAnotherTaps()
    {
        var slot = new Widget(Canvas).At(Anchor.Top).Sized(100);
        var item = new Widget(Canvas).At(Anchor.Left).Sized(100);
        Widget? dropped = null;
        item.Dragged.Listen(pointer => item.Position = Canvas.ToPosition(pointer.Position));
        slot.Dropped.Listen(pointer => dropped = pointer.Dragging);

        // Pointer 1 stays down across the next Tap, which uses pointer 0, so the two must be
        // tracked apart.
        Send(new InputEvent.PointerDown(1, item.ScreenRect.Centre), new InputEvent.PointerMove(1, slot.ScreenRect.Centre));
        Tap(Counting(Canvas));
        Assert.Equal(slot.ScreenRect, item.ScreenRect);
        Send(new InputEvent.PointerUp(1, slot.ScreenRect.Centre));
        Assert.Equal((1, item), (clicks, dropped));
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 100)]
    public void AWorldCanvasFollowsTheCameraAndTakesTaps(bool keepsScreenSize, float width)
    {
        var camera = Root.Child("Camera").Add(new Camera { Size = 20 });
        var button = Counting(new WorldCanvas(Root, "Bubble", new Vector2(3, 2)) { KeepsScreenSize = keepsScreenSize });
        Tap(button);
        Assert.Equal(Rect.Around(camera.ToScreen(new Vector2(3, 2)), new Vector2(width)), button.ScreenRect);
        Assert.Equal(1, clicks);
    }

    Button Counting(Widget parent)
    {
        var button = new Button(parent).Sized(100);
        button.Clicked.Listen(() => clicks++);
        return button;
    }
}
