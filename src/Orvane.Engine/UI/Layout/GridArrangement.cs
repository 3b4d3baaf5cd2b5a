/*
 * Puts children into cells of one fixed size, taking the column count from the width unless it was
 * given, so Height and Arrange agree on the rows for the same width.
 */
namespace Orvane.Engine.UI;

/// <summary>Equal cells in reading order, centred as a block. With no number of columns given, as many as fit.</summary>
sealed class GridArrangement(Vector2 cell, float gap, int? columns) : Arrangement
{
    internal override float Width(List<Widget> children) => Length(columns ?? children.Count, cell.X);

    /// <summary>
    /// Rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    internal override float Height(List<Widget> children, float width) =>
        Length((children.Count + ColumnsIn(width) - 1) / ColumnsIn(width), cell.Y);

    internal override void Arrange(List<Widget> children, Rect room)
    {
        var count = ColumnsIn(room.Width);
        var first = new Vector2(room.Centre.X - Length(count, cell.X) / 2, room.Max.Y - cell.Y);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Occupy(new Rect(first.X + i % count * (cell.X + gap), first.Y - i / count * (cell.Y + gap), cell.X, cell.Y));
        }
    }

    /// <summary>
    /// The last column needs no gap, so one is added to the width first: 320 wide, with cells of
    /// 100 and a gap of 10, gives 330 / 110 = 3.
    /// </summary>
    int ColumnsIn(float width) => columns ?? Math.Max(1, (int)((width + gap) / (cell.X + gap)));

    float Length(int cells, float each) => MathF.Max(0, cells * (each + gap) - gap);
}
