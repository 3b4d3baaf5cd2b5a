namespace Orvane.Game.Town;

/// <summary>Shows where a held item will act. It stands in the middle of a cell ahead of the character.</summary>
public abstract class HandCursor(Node hand) : Node(hand, "Cursor")
{
    // Over rugs and whatever else lies flat.
    const int MarkOrder = 50;
    const float ShowThroughAlpha = 0.6f;

    public abstract void Aim(Character character, TownMapManager map);

    /// <summary>Adds corner marks of one cell's size that lie on the ground.</summary>
    public static SpriteRenderer AddMark(Node parent, Vector2 localPosition = default) =>
        parent.AddSprite(Sprites.Get("cursor/aim"), localPosition, SortingLayer.Floor, MarkOrder);

    /// <summary>Repeats a mark faintly over whatever stands before it, as the character's own head does when facing up.</summary>
    protected static SpriteRenderer ShowThrough(SpriteRenderer mark)
    {
        var echo = mark.Node.AddSprite(mark.Sprite, layer: SortingLayer.Sky);
        echo.Tint = Color.White.WithAlpha(ShowThroughAlpha);
        return echo;
    }

    protected void MoveAhead(Character character, TownMapManager map, int cells) =>
        Position = map.CellCentreAt(character.玩家位置) + character.面向方向 * cells;
}
