using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>What shows a newcomer the way.</summary>
static class Signs
{
    /// <summary>A sign with its words over it.</summary>
    public static Node AddLabelled(TownMapManager map, string art, Vector2 position, string text)
    {
        var node = TownMapBuilder.AddScenery(map, art, position);
        var top = new Vector2(0, Sprites.Get(art).Size.Y - 0.2f);
        new WorldCanvas(node, "Words", top).AddText(text, Theme.Caption).At(Anchor.Bottom);
        return node;
    }
}
