namespace Orvane.Engine.Tests;

public class SpriteTests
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
        begun.Wait();
        var image = sprite.Image;
        await ahead;

        Assert.Equal(1, drawings);
        Assert.Same(image, sprite.Image);
        Assert.Same(Task.CompletedTask, Sprite.DrawAhead([sprite]));
    }
}
