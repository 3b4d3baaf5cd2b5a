/*
 * Checks that sprites drawn ahead in the background are drawn once, shared with whoever asks
 * meanwhile, and have their pages passed on by the next Draw.
 */
namespace Orvane.Engine.Tests;

public class SpriteTests : Stage
{
    [Fact]
    public async Task A_sprite_drawn_ahead_and_asked_for_meanwhile_is_drawn_once_and_both_get_that_picture()
    {
        var drawings = 0;
        using var begun = new ManualResetEventSlim();
        var sprite = new Sprite("slow", () =>
        {
            Interlocked.Increment(ref drawings);
            begun.Set();
            Thread.Sleep(50);
            return new SpriteImage(new Bitmap(1, 1), new PixelArea(0, 0, 1, 1), Vector2.Zero);
        });

        var ahead = Sprite.DrawAhead([sprite, sprite]);
        // Waits until the drawing has begun; its 50 ms sleep then makes the request for Image fall
        // in the middle of it.
        begun.Wait();
        var image = sprite.Image;
        await ahead;

        Assert.Equal(1, drawings);
        Assert.Same(image, sprite.Image);
        // With nothing left to draw, no new task is made.
        Assert.Same(Task.CompletedTask, Sprite.DrawAhead([sprite]));
    }

    [Fact]
    public async Task The_pages_of_sprites_drawn_ahead_are_handed_to_the_window_once_in_the_next_frame_drawn()
    {
        var (page, other) = (new Bitmap(4, 4), new Bitmap(4, 4));
        Sprite[] sprites = [On(page, 0), On(page, 1), On(other, 0)];

        await Sprite.DrawAhead(sprites);
        Runtime.TakeUpAhead(sprites);

        Assert.All(sprites, sprite => Assert.True(sprite.IsDrawn));
        // Two sprites share a page, so three sprites give two pages.
        Assert.Equal([page, other], Draw().Ahead);
        Assert.Empty(Draw().Ahead);

        static Sprite On(Bitmap page, int x) => new($"{x}", () => new SpriteImage(page, new PixelArea(x, 0, 1, 1), Vector2.Zero));
    }
}
