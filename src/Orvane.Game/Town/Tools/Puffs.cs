/*
 * Throws short-lived particles at a world point. Each public method picks the sprites, count and
 * motion, and Burst puts the emitter on a new node and starts it.
 */
namespace Orvane.Game.Town;

/// <summary>What flies up where a tool has been at work.</summary>
static class Puffs
{
    public static void Clods(Vector2 point) => Throw(point, count: 7, Sprites.Frames("particle/chip_soil"));

    public static void Drops(Vector2 point) => Throw(point, count: 6, [Sprites.Get("particle/drop")]);

    public static void Dust(Vector2 point) => Burst(point, count: 4, new Emitter
    {
        Sprites = Sprites.Frames("particle/dust"), PlaysSprites = true, Life = new Spread(0.25f, 0.4f),
        Area = Rect.Around(Vector2.Zero, new Vector2(0.7f, 0.4f)), VelocityX = new Spread(-0.6f, 0.6f), VelocityY = new Spread(0.3f, 0.9f),
    });

    /// <summary>
    /// Under gravity 16, a starting speed of 2 to 4 lifts a piece by 4/32 to 16/32, so 0.125 to
    /// 0.5.
    /// </summary>
    public static void Throw(Vector2 point, int count, IReadOnlyList<Sprite> sprites) => Burst(point, count, new Emitter
    {
        Sprites = sprites, Life = new Spread(0.35f, 0.55f), Gravity = 16, Floor = -0.3f,
        Area = Rect.Around(Vector2.Zero, new Vector2(0.5f, 0.3f)), VelocityX = new Spread(-1.5f, 1.5f), VelocityY = new Spread(2, 4),
    });

    static void Burst(Vector2 point, int count, Emitter emitter)
    {
        // Hung from the scene root, not the hand, so the puff outlives a held item that is used
        // up.
        var node = Runtime.Current.Scenes.Root.Child("Puff", point);
        node.Add(new FX自动销毁管理(node.Add(emitter), count)).StarFX();
    }
}
