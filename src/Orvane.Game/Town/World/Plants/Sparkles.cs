namespace Orvane.Game.Town;

/// <summary>The glint that marks something as ready to be picked.</summary>
static class Sparkles
{
    public static void AddTo(Node node) => node.Add(new Emitter
    {
        Sprites = Sprites.Frames("particle/sparkle"), PlaysSprites = true, Order = 1,
        Rate = node.Runtime.Dice.Range(0.5f, 0.9f), Life = 0.5f, Area = new Rect(-0.35f, -0.1f, 0.7f, 0.7f),
    });
}
