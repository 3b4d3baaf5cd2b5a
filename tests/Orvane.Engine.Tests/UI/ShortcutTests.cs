/*
 * Checks which button a key press reaches when several share the key or lie under something, and
 * that an unmatched key costs next to no memory. Listening builds a button that writes its name
 * into heard, so the list shows who was pressed and in what order.
 */
using static Orvane.Engine.Input.InputEvent;

namespace Orvane.Engine.Tests;

public class ShortcutTests : UiStage
{
    readonly List<string> heard = [];

    Button Listening(string name, Widget parent, params Key[] keys)
    {
        var button = new Button(parent) { Shortcuts = keys };
        button.Clicked.Listen(() => heard.Add(name));
        return button;
    }

    [Fact]
    public void A_key_presses_the_topmost_button_that_has_it_and_none_that_is_covered()
    {
        Listening("low", Canvas, Key.Enter).Sized(200);
        var covered = new Widget(Canvas).Sized(800);
        Listening("under a panel", covered, Key.Escape).Sized(200);
        // This panel covers both buttons on the lower canvas, so Escape finds nobody and Enter
        // goes only to the canvas of order 1.
        new Widget(Canvas) { IsSolid = true }.Sized(900);
        var top = new ScreenCanvas(Root, "Top", order: 1);
        Listening("high", top, Key.Enter).Sized(100).Position = new Vector2(0, 300);

        Send(new KeyDown(Key.Enter), new KeyUp(Key.Enter), new KeyDown(Key.Escape), new KeyUp(Key.Escape));

        Assert.Equal(["high"], heard);
    }

    [Fact]
    public void A_key_that_no_button_has_makes_no_garbage()
    {
        for (var i = 0; i < 40; i++) Listening($"{i}", Canvas, Key.Enter).Sized(20).Position = new Vector2(i * 25, 0);
        // A first round outside the measurement takes the one-time allocations.
        Send(new KeyDown(Key.Right), new KeyUp(Key.Right));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Send(new KeyDown(Key.Right), new KeyUp(Key.Right));

        // Ten rounds may use 200 bytes each, which has to include the events and arrays made here
        // for Send.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2_000);
        Assert.Empty(heard);
    }
}
