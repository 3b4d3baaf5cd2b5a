/*
 * Lays children downwards from the top of the room, where y grows upwards. Arrange first takes the
 * gaps and the fixed slots off the room's height, then walks the children again, placing each and
 * lowering the top edge. Height and Arrange both size through SlotHeight, so a child that does not
 * fill gets the slot it was measured for.
 */
namespace Orvane.Engine.UI;

/// <summary>Top to bottom. Children with no width of their own span the column; those that fill the height share what is left.</summary>
sealed class ColumnArrangement(float gap, float alignment) : Arrangement
{
    internal override float Height(List<Widget> children, float width)
    {
        var height = 0f;
        foreach (var child in children) height += SlotHeight(child, width) + gap;
        // The loop adds a gap after the last child too; the floor covers a column with no
        // children.
        return MathF.Max(0, height - gap);
    }

    internal override void Arrange(List<Widget> children, Rect room)
    {
        var (spare, fillers) = (room.Height - gap * (children.Count - 1), 0);
        foreach (var child in children)
        {
            if (child.Upwards.Fills) fillers++;
            else spare -= SlotHeight(child, room.Width);
        }
        // Spare height shifts the stack only when no child fills: 100 spare at alignment 0.5
        // starts it 50 lower.
        var top = room.Max.Y - (fillers == 0 ? spare * alignment : 0);
        foreach (var child in children)
        {
            var slot = child.Upwards.Fills ? MathF.Max(0, spare / fillers) : SlotHeight(child, room.Width);
            var width = WidthIn(child, room.Width);
            var left = room.X + child.Across.Offset(room.Width, width);
            child.Occupy(new Rect(left, top - slot + child.Upwards.Before, width, child.Upwards.Within(slot)));
            top -= slot + gap;
        }
    }

    static float WidthIn(Widget child, float room) =>
        child.Across.Fills || (float.IsNaN(child.Size.X) && child.Across == Anchoring.Middle) ? child.Across.Within(room) : child.MeasureWidth();

    static float SlotHeight(Widget child, float room) => child.MeasureHeight(WidthIn(child, room)) + child.Upwards.Margins;
}
