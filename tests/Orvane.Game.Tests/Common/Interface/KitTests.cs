/*
 * Checks the text field, the slider and the scrolling list by sending them typed, pointer and
 * wheel input on the stage's canvas.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Tests;

public class KitTests : InterfaceStage
{
    [Fact]
    public void ATextFieldHasTheKeyboardOnlyWhileSelectedAndTakesTagsAsTyped()
    {
        var field = Canvas.AddTextField().Wide(400);
        // Nothing is selected yet, so this text must be lost and not turn up in the field later.
        Send(new InputEvent.TextTyped("早"));
        Tap(field);
        // Backspace takes off only the last character, and the tag stays as plain text.
        Send(new InputEvent.TextTyped("<sprite name=\"x\">麦芽"), new InputEvent.KeyDown(Key.Backspace));
        Game.Draw();
        Assert.True(Game.Device.IsTyping);
        Assert.Equal("<sprite name=\"x\">麦", field.Text);

        field.Destroy();
        Game.Step();
        Assert.False(Game.Device.IsTyping);
    }

    [Fact]
    public void ASliderFollowsATapAndStopsAtItsEnd()
    {
        var slider = Canvas.AddSlider().Wide(400);
        (slider.Min, slider.Max) = (-40, 0);
        Tap(slider);
        Assert.Equal(-20, slider.Value, 0.5f);

        // Dragging to the screen's corner goes past the slider's end, so the value stops at Min.
        Send(new InputEvent.PointerDown(0, slider.ScreenRect.Centre), new InputEvent.PointerMove(0, Vector2.Zero));
        Assert.Equal(-40, slider.Value);
    }

    [Fact]
    public void AListReusesItsRowsAndScrollsBackWhenItGetsShorter()
    {
        var list = new Panel(Canvas, "商店").Sized(900, 800).AddScrollList();
        var rows = new RowPool<ListRow>(list.Content, parent => new ListRow(parent).Tall(150));
        // Twelve rows of 150 make 1800, more than the 800 of the panel, so there is something to
        // scroll.
        rows.Show(Enumerable.Range(0, 12), (_, _) => { });
        Send(new InputEvent.Wheel(list.ScreenRect.Centre, -3));
        Assert.True(list.Offset > 0);

        rows.Show(Enumerable.Range(0, 2), (_, _) => { });
        Game.Step();
        // The ten spare rows stay as children for later use, and the two shown, 300 tall, fit the
        // view, so the offset returns to 0.
        Assert.Equal((12, 2, 0f), (list.Content.Children.Count, rows.Shown.Count(), list.Offset));
    }
}
