/*
 * Checks that the scripted player is held to what a person could do: it scrolls to a button out of
 * view, cannot tap what is covered or disabled, and rejects a picture with flawed text. Each test
 * builds its own widgets on a canvas that the constructor adds to a game with an empty set-up.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Tests;

/// <summary>A tour proves something only if its player can do no more than a person could.</summary>
public sealed class TourPlayerTests
{
    readonly TourPlayer player = new(new HeadlessGame().Start(static _ => { }));
    readonly ScreenCanvas canvas;

    public TourPlayerTests() => canvas = new ScreenCanvas(player.Game.Root, "Canvas");

    [Fact]
    public void ScrollsToTheButtonBesideAText()
    {
        List<int> bought = [];
        var list = new Widget(canvas).Sized(600, 400).AddScrollList();
        foreach (var number in Enumerable.Range(0, 30))
        {
            var row = list.Content.Row();
            row.AddText($"商品{number}");
            row.AddButton("购买").OnClick(() => bought.Add(number));
        }

        // All 30 buttons share one label, so the text beside them decides. 商品2 must match as a
        // whole, since 商品20 to 商品29 begin with it.
        player.Tap("购买", beside: "商品27").Tap("购买", beside: "商品2");

        Assert.Equal([27, 2], bought);
    }

    [Fact]
    public void CannotTapWhatIsCoveredDisabledOrNoControl()
    {
        canvas.AddButton("底下");
        var panel = new Panel(canvas.AddBackdrop(), "标题").At(Anchor.Bottom);
        panel.AddButton("灰的").IsInteractable = false;

        // In this order: behind the backdrop, disabled, a mere title, and not there at all.
        Assert.All(["底下", "灰的", "标题", "没有"], name => Assert.Throws<PlayFailedException>(() => player.Tap(name)));
    }

    [Theory]
    [InlineData("<i>斜</i>", 400)]
    [InlineData("价格{0}", 400)]
    [InlineData("这一句话在这么小的地方放不下", 80)]
    public void APictureFailsOnRawMarkupAndOverflow(string text, float width)
    {
        canvas.AddText(text).Sized(width, 50);

        Assert.Contains(text, Assert.Throws<PlayFailedException>(() => player.Picture("flawed")).Message);
    }
}
