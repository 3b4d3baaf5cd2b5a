/*
 * Marks the cell Reach cells ahead, with a faint echo over whatever stands before it.
 */
namespace Orvane.Game.Town;

/// <summary>Marks a single cell.</summary>
public sealed class CellCursor : HandCursor
{
    public CellCursor(Node hand) : base(hand) => ShowThrough(AddMark(this));

    public int Reach { get; init; } = 1;

    public override void Aim(Character character, TownMapManager map) => MoveAhead(character, map, Reach);
}
