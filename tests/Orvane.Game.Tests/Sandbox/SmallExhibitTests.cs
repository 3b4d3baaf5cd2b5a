/*
 * Exercises small parts of the game one at a time: a link button, the log overlay, pinch scaling,
 * a fan layout and the order of item records. The game is started with an empty setup, and each
 * test adds only the widgets it needs. Input goes through TourPlayer, while layout and drawing
 * happen when the test steps the game.
 */
using Orvane.Game.Common;
using Orvane.Game.Sandbox;

namespace Orvane.Game.Tests;

public sealed class SmallExhibitTests
{
    readonly HeadlessGame game = new HeadlessGame().Start(_ => { });

    ScreenCanvas NewScreen() => new(game.Root, "Screen");

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("http://example.com/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_pages_are_opened(string address, bool isOpened)
    {
        NewScreen().AddButton("链接").Add(new OpenURL(address));
        new TourPlayer(game).Tap("链接");
        Assert.Equal(isOpened ? [new Uri(address)] : [], game.Device.Links);
    }

    [Fact]
    public void The_log_overlay_cuts_long_lines_keeps_the_last_fifty_and_reads_no_tags()
    {
        var overlay = game.Root.Add(new ConsoleToScreen(NewScreen()));
        game.Runtime.Log.Info(new string('x', 170));
        // 170 characters break into 80, 80 and 10.
        Assert.Equal([80, 80, 10], overlay._logStr.Split('\n').Select(line => line.Length));

        // Sixty lines push out the first ten as well as the long line above, leaving numbers 10 to
        // 59. They look like sprite tags, so drawing them would go wrong if they were read as
        // markup.
        List<string> lines = [.. Enumerable.Range(0, 60).Select(number => $"<sprite name=\"{number}\">")];
        lines.ForEach(game.Runtime.Log.Info);
        game.Step().Draw();
        // A disabled overlay must stop listening, or this last line would push out number 10.
        overlay.IsEnabled = false;
        game.Runtime.Log.Info("unheard");
        Assert.Equal(lines[10..], overlay._logStr.Split('\n'));
    }

    /// <summary>
    /// The fingers start 200 apart. Moving to 350 makes that 250 and adds 0.5 to the scale, so the
    /// growth follows the distance gained and not the ratio, which would give 1.25. Moving to 220
    /// brings them 80 closer, and the scale stays at 1.
    /// </summary>
    [Theory]
    [InlineData(350, 1.5f)]
    [InlineData(220, 1)]
    public void A_pinch_scales_the_box_unless_that_makes_it_too_small(float secondFingerTo, float scale)
    {
        var box = game.Root.Child("Box").Add(new Cube(Sprites.Get("ui/plate"), [Sprites.Get("icon/star")]));
        game.Root.Add(new TouchManager(box, NewScreen().AddText()));
        new TourPlayer(game)
            .Send(new InputEvent.PointerDown(1, new Vector2(100, 50)), new InputEvent.PointerDown(2, new Vector2(300, 50)))
            .Send(new InputEvent.PointerMove(2, new Vector2(secondFingerTo, 50)));
        Assert.Equal((scale, Vector2.Zero), (box.Node.Scale.X, box.Node.Position));
    }

    /// <summary>
    /// Four children stand 30 degrees apart around 90 or -90. The angles fall in one case and rise
    /// in the other, because both fans must run from left to right.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 135, 105, 75, 45 })]
    [InlineData(3, new[] { -135, -105, -75, -45 })]
    public void A_fan_runs_from_left_to_right_whether_it_opens_up_or_down(int direction, int[] degrees)
    {
        var frame = new Widget(NewScreen()).Sized(0);
        frame.Add(new CircleLayoutGroup { startDirection = direction });
        game.Step();
        List<Widget> children = [.. degrees.Select(_ => new Widget(frame))];
        game.Step().Draw();
        Assert.Equal(degrees, children.Select(child => AngleOf(child.Position)));

        static int AngleOf(Vector2 place) => (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(place.Y, place.X)));
    }

    [Fact]
    public void Item_records_sort_by_name_then_quantity_both_descending()
    {
        物品itemClass[] sorted = [new("b", 1), new("a", 9), new("a", 2)];
        // Order sorts ascending by the record's own comparison, so that comparison itself has to
        // put b before a and 9 before 2.
        Assert.Equal(sorted, Enumerable.Reverse(sorted).Order());
    }
}
