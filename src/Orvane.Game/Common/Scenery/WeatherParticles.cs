namespace Orvane.Game.Common;

/// <summary>What falls from the sky. Each particle lives a short while somewhere in the air, so the whole view fills evenly.</summary>
static class WeatherParticles
{
    // Wide enough for the furthest zoom, with the player at the very edge of the view.
    static readonly Rect Sky = Rect.Around(Vector2.Zero, new Vector2(76));

    public static Emitter Rain() => new()
    {
        Sprites = Sprites.Frames("particle/rain"), Layer = SortingLayer.Sky, IsPrewarmed = true,
        Rate = 8000, Area = Sky, Life = new Spread(0.4f, 0.6f),
        VelocityX = -3.5f, VelocityY = new Spread(-17, -14), FadeIn = 0.2f,
    };

    public static Emitter Splashes() => new()
    {
        Sprites = Sprites.Frames("particle/splash"), Layer = SortingLayer.Floor, IsPrewarmed = true,
        PlaysSprites = true, Rate = 2000, Area = Sky, Life = 0.3f,
    };

    public static Emitter Snow(float perSecond) => new()
    {
        Sprites = Sprites.Frames("particle/snow"), Layer = SortingLayer.Sky, IsPrewarmed = true,
        Rate = perSecond, Area = Sky, Life = new Spread(3, 5), Sway = 0.3f,
        VelocityX = new Spread(-0.6f, -0.1f), VelocityY = new Spread(-1.8f, -1), FadeIn = 0.2f,
    };

    public static Emitter Drifting(string leaf, float perSecond) => new()
    {
        Sprites = Sprites.Frames($"particle/{leaf}"), Layer = SortingLayer.Sky, IsPrewarmed = true,
        Rate = perSecond, Area = Sky, Life = new Spread(4, 7), Sway = 0.45f, Spin = new Spread(-70, 70),
        VelocityX = new Spread(-1.1f, -0.4f), VelocityY = new Spread(-1, -0.5f), FadeIn = 0.15f,
    };

    /// <summary>Falls over another area, as thickly as before.</summary>
    public static Emitter Covering(this Emitter emitter, Rect area)
    {
        emitter.Rate *= area.Width * area.Height / (emitter.Area.Width * emitter.Area.Height);
        emitter.Area = area;
        return emitter;
    }
}
