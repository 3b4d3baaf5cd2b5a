/*
 * Lays children from left to right, with Spare working out what the fixed widths and gaps leave
 * over. Height and Arrange both call it, so a filling child is measured at the width it will be
 * placed in.
 */
namespace Orvane.Engine.UI;

/// <summary>Left to right. Children that fill the width share what the others leave.</summary>
sealed class RowArrangement(float gap, float alignment) : Arrangement
{
    internal override float Width(List<Widget> children)
    {
        var width = 0f;
        foreach (var child in children) width += OuterWidth(child) + gap;
        return MathF.Max(0, width - gap);
    }

    /// <summary>
    /// The base class uses this width only for children that fill; the others are measured at their
    /// own.
    /// </summary>
    internal override float Height(List<Widget> children, float width) => base.Height(children, Spare(children, width).Each);

    internal override void Arrange(List<Widget> children, Rect room)
    {
        var (each, unused) = Spare(children, room.Width);
        var x = room.X + unused * alignment;
        foreach (var child in children)
        {
            var width = child.Across.Fills ? each : OuterWidth(child);
            child.PlaceIn(room with { X = x, Width = width });
            x += width + gap;
        }
    }

    (float Each, float Unused) Spare(List<Widget> children, float width)
    {
        var fillers = 0;
        width -= gap * (children.Count - 1);
        foreach (var child in children)
        {
            if (child.Across.Fills) fillers++;
            else width -= OuterWidth(child);
        }
        // With 300 left, two fillers get 150 each and nothing stays unused. With no filler the
        // rest may be negative, and the row then spills over according to its alignment.
        return fillers == 0 ? (0, width) : (MathF.Max(0, width / fillers), 0);
    }
}
