/*
 * Sends pointer events to buttons, dialogs and the world, and checks which of them count as
 * clicks. Each listener adds its name to the shared list heard, so one comparison shows both who
 * was clicked and in what order, and a name that is missing proves that nothing got through. Click
 * and DoubleClick set the number of frames between clicks, and Rest separates a new click from the
 * ones before it. A test that leaves out Rest is asking about clicks in quick succession.
 */
using static Orvane.Engine.Input.InputEvent;

namespace Orvane.Engine.Tests;

/// <summary>A double-click is one click: its second click reaches nothing that the first made appear or uncovered, and clicks nothing again.</summary>
public class DoubleClickTests : UiStage
{
    static readonly Vector2 Spot = new(540, 720);

    readonly List<string> heard = [];
    readonly TouchGestures world;

    public DoubleClickTests()
    {
        // Listens behind the interface, so a click that slips past the widgets shows up as an
        // unexpected "world" in heard.
        world = Root.Child("World").Add(new TouchGestures());
        world.Clicked.Listen(_ => heard.Add("world"));
    }

    /// <summary>How the window delivers two clicks 30 ms apart: in one frame, or in frames two apart.</summary>
    public static TheoryData<int> Gaps => [0, 2];

    [Theory]
    [MemberData(nameof(Gaps))]
    public void What_a_click_uncovers_takes_nothing_from_the_next_click(int frames)
    {
        Counting("list", Canvas).Sized(600);
        var dialog = new Widget(Canvas) { IsSolid = true }.Sized(800);
        var buy = Counting("buy", dialog).Sized(300);
        buy.Clicked.Listen(() => dialog.IsActive = false);

        DoubleClick(Spot, frames);
        Assert.Equal(["buy"], heard);
        // The list now lies under the pointer, so the second click was refused and did not merely
        // miss.
        Assert.True(Ui.Covers(Spot));

        Rest();
        Click(Spot);
        Assert.Equal(["buy", "list"], heard);
    }

    [Theory]
    [MemberData(nameof(Gaps))]
    public void A_dialog_opened_by_a_click_takes_nothing_from_it(int frames)
    {
        var opener = Counting("open", Canvas).Sized(300);
        var dialog = new Widget(Canvas) { IsSolid = true }.Sized(800).Hidden();
        Counting("yes", dialog).Sized(300);
        opener.Clicked.Listen(() => dialog.IsActive = true);

        DoubleClick(Spot, frames);
        // The dialog's button reaches 150 from the spot, so this third click is on it, though 40
        // away from the others. It is refused too: a follow-up need not hit the very same point.
        Click(Spot + new Vector2(0, 40), frames: 0);
        Assert.Equal(["open"], heard);

        Rest();
        Click(Spot);
        Assert.Equal(["open", "yes"], heard);
    }

    [Fact]
    public void A_control_acts_on_a_release_only_if_the_press_began_on_it_while_it_was_shown()
    {
        var opener = new Button(Canvas).Sized(300);
        var dialog = new Widget(Canvas) { IsSolid = true }.Sized(800).Hidden();
        Counting("yes", dialog).Sized(300);
        // Opening on the press puts "yes" under the pointer before the release, so the release
        // lands on a button that never had the press.
        opener.PointerDown.Listen(_ => dialog.IsActive = true);

        Send(new PointerDown(0, Spot));
        Send(new PointerUp(0, Spot));
        Assert.True(dialog.IsActive);

        var shown = Counting("shown", Canvas).Sized(300).Hidden();
        Rest();
        // This press is 400 from the spot, well outside "yes", which reaches 150. The pointer is
        // then carried onto a button that appears while it is held down, and the release there
        // must not count either.
        Send(new PointerDown(0, Spot - new Vector2(0, 400)), new PointerMove(0, Spot - new Vector2(0, 405)));
        dialog.IsActive = false;
        shown.IsActive = true;
        Send(new PointerMove(0, Spot), new PointerUp(0, Spot));
        Assert.Empty(heard);
    }

    [Theory]
    [MemberData(nameof(Gaps))]
    public void A_double_click_presses_a_control_twice_and_clicks_it_once(int frames)
    {
        var presses = 0;
        Counting("plus", Canvas).Sized(100).PointerDown.Listen(_ => presses++);

        DoubleClick(Spot, frames);
        Click(Spot, frames: 0);
        // Presses are reported for all three quick clicks, though only the first becomes a click.
        Assert.Equal(3, presses);
        Assert.Equal(["plus"], heard);

        Rest();
        Click(Spot);
        Assert.Equal(4, presses);
        Assert.Equal(["plus", "plus"], heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Quick_clicks_on_two_controls_apart_both_count(int frames)
    {
        // The buttons' centres are 320 apart, so quick clicks on them are not taken for one
        // double-click. The last click on plus counts as well, since the click before it was
        // elsewhere.
        var (minus, plus) = (new Vector2(380, 720), new Vector2(700, 720));
        Counting("minus", Canvas).At(Anchor.Centre, -160, 0).Sized(100);
        Counting("plus", Canvas).At(Anchor.Centre, 160, 0).Sized(100);

        Click(plus, frames: 0);
        Click(minus, frames);
        Click(plus, frames);
        Assert.Equal(["plus", "minus", "plus"], heard);
    }

    [Fact]
    public void A_list_drags_straight_after_a_tap_and_again_straight_after_a_drag()
    {
        var list = new ScrollView(Canvas).Sized(400);
        list.Content.AsColumn();
        var rows = Enumerable.Range(0, 40).Select(_ => Counting("row", list.Content).Sized(100)).ToList();
        // Read before any scrolling, so both drags start from the same point on screen whatever
        // row has moved there.
        var start = rows[2].ScreenRect.Centre;

        Click(start, frames: 0);
        Drag(start, start - new Vector2(0, 60));
        var dragged = list.Offset;
        Drag(start, start - new Vector2(0, 60));
        Assert.InRange(dragged, 60, 120);
        // The second drag must add at least its own 60 to the first, which shows that neither the
        // tap nor the earlier drag swallowed its press.
        Assert.InRange(list.Offset, dragged + 60, dragged + 120);
        // Only the tap clicked a row; the two drags, though they began on rows, did not.
        Assert.Equal(["row"], heard);
    }

    [Fact]
    public void The_world_takes_every_tap_but_those_that_follow_a_click_on_the_interface()
    {
        Click(Spot, frames: 0);
        Click(Spot, frames: 2);
        Assert.Equal(["world", "world"], heard);

        var hiding = Counting("hide", Canvas).Sized(100);
        hiding.Clicked.Listen(() => hiding.IsActive = false);
        Rest();
        // The first click hides the button and leaves only the world at this spot. Two quick taps
        // on the world both counted above, but this second one follows a click on the interface
        // and is dropped.
        DoubleClick(Spot, frames: 2);
        Assert.Equal(["world", "world", "hide"], heard);
    }

    Button Counting(string name, Widget parent)
    {
        var button = new Button(parent) { Name = name };
        button.Clicked.Listen(() => heard.Add(name));
        return button;
    }

    /// <summary>
    /// Plays the given number of frames first, then sends press and release together. Zero frames
    /// makes the click follow straight on from the last events.
    /// </summary>
    void Click(Vector2 point, int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++) Play();
        Send(new PointerDown(0, point), new PointerUp(0, point));
    }

    void DoubleClick(Vector2 point, int frames)
    {
        if (frames == 0)
        {
            // All four events go in one call, as when a slow frame gathers both clicks.
            Send(new PointerDown(0, point), new PointerUp(0, point), new PointerDown(0, point), new PointerUp(0, point));
            return;
        }
        Click(point, frames: 0);
        // Sending takes up one frame of the gap itself, so a gap of 2 plays just one frame in
        // between.
        Click(point, frames - 1);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Send(new PointerDown(0, from), new PointerMove(0, to));
        Send(new PointerUp(0, to));
    }
}
