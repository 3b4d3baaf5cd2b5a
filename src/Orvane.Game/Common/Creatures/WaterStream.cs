/*
 * Spawns a short-lived emitter at the spout, under the scene root, and lets it remove itself.
 */
namespace Orvane.Game.Common;

/// <summary>The drops that fall from a tipped watering can.</summary>
public static class WaterStream
{
    const float PourSeconds = 0.3f;
    const float SplashSeconds = 2;
    const float DropsPerSecond = 45;

    public static void Pour(Vector2 spout, Vector2 facing)
    {
        var splash = Runtime.Current.Scenes.Root.Child("Splash", spout).Add(new Emitter
        {
            Sprites = [Sprites.Get("particle/drop")],
            Rate = DropsPerSecond,
            Life = new Spread(0.22f, 0.34f),
            VelocityX = new Spread(facing.X - 1.2f, facing.X + 1.2f),
            VelocityY = new Spread(facing.Y - 1, facing.Y + 1.5f),
            Gravity = 8,
            Order = 1,
        });
        // Stopping the rate first lets drops in flight finish: about 13 fall in 0.3 seconds, each
        // living 0.34 at most, well before the node is destroyed at 2.
        splash.After(PourSeconds, () => splash.Rate = 0);
        splash.After(SplashSeconds, splash.Node.Destroy);
    }
}
