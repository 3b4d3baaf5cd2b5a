namespace Orvane.Engine.UI;

/// <summary>A way for a widget's children to share its room. The plain one lays them over each other, each by its own anchor.</summary>
public class Arrangement
{
    private protected Arrangement() { }

    public static Arrangement Anchored { get; } = new();

    internal virtual float Width(List<Widget> children)
    {
        var widest = 0f;
        foreach (var child in children) widest = MathF.Max(widest, OuterWidth(child));
        return widest;
    }

    internal virtual float Height(List<Widget> children, float width)
    {
        var tallest = 0f;
        foreach (var child in children) tallest = MathF.Max(tallest, OuterHeight(child, width));
        return tallest;
    }

    internal virtual void Arrange(List<Widget> children, Rect room)
    {
        foreach (var child in children) child.PlaceIn(room);
    }

    private protected static float OuterWidth(Widget child) => child.MeasureWidth() + child.Across.Margins;

    private protected static float OuterHeight(Widget child, float room) =>
        child.MeasureHeight(child.Across.Fills ? child.Across.Within(room) : child.MeasureWidth()) + child.Upwards.Margins;
}
