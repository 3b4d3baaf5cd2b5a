namespace Orvane.Game.Town;

/// <summary>Shows where a held item will act. It stands in the middle of a cell ahead of the character.</summary>
public abstract class HandCursor(Node hand) : Node(hand, "Cursor")
{
    // Over rugs and whatever else lies flat.
    const int MarkOrder = 50;
    const float ShowThroughAlpha = 0.6f;

    // What a figure stands on: its shoes, as wide as the figure and a little deep. Everything above them is drawn upward from
    // the node, so what it faces begins at the toes when it faces up or down, and at the shoulder when it faces sideways.
    static readonly Vector2 Footing = new(0.8f, 0.2f);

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

    /// <summary>
    /// Stands on the cell that most of a cell's length of ground before the figure's front lies in, and then further cells on.
    /// Taken from the node instead, the mark would lie up to a cell away from the toes, so that the step of a short turn could
    /// carry it a cell further, and a rock or a tree that let the toes into its own cell would be missed from that side.
    /// </summary>
    protected void MoveAhead(Character character, TownMapManager map, int cells)
    {
        var facing = character.面向方向;
        var front = Vector2.Dot(Vector2.Abs(facing), Footing) / 2;
        Position = map.CellCentreAt(character.玩家位置 + facing * (front + 0.5f)) + facing * (cells - 1);
    }
}
