namespace Orvane.Game.Sandbox;

/// <summary>Fans the widgets in it out along an arc.</summary>
public sealed class CircleLayoutGroup : Behaviour
{
    const float QuarterTurn = 90;

    int cacheChildCount;

    public float radius { get; init; } = 100;

    /// <summary>Degrees between neighbours.</summary>
    public float angleDelta { get; set; } = 30;

    /// <summary>Where the middle of the arc lies: 0 right, 1 up, 2 left, 3 down.</summary>
    public int startDirection { get; init; }

    /// <summary>Lays out again when a child has come or gone, though not when one is only hidden.</summary>
    public bool autoRefresh { get; init; } = true;

    public bool controlChildSize { get; init; } = true;
    public Vector2 childSize { get; init; } = new(100);

    public void RefreshLayout()
    {
        List<Widget> shown = [.. Node.Children.OfType<Widget>().Where(child => child.IsActive)];
        for (var i = 0; i < shown.Count; i++)
        {
            var place = startDirection < 2 ? shown.Count - 1 - i : i;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angleDelta * (place - (shown.Count - 1) / 2f) + startDirection * QuarterTurn));
            shown[i].At(Anchor.Centre, radius * cos, radius * sin);
            if (controlChildSize) shown[i].Size = childSize;
        }
    }

    protected override void OnStart() => Recount();

    protected override void OnFrame()
    {
        if (autoRefresh && cacheChildCount != Node.Children.Count) Recount();
    }

    void Recount()
    {
        cacheChildCount = Node.Children.Count;
        RefreshLayout();
    }
}
