namespace Orvane.Game.Common;

/// <summary>Has the path graphs look again at the ground round it, once, a moment after something there has changed.</summary>
public sealed class UpdateGraph : Behaviour
{
    public static readonly Template Prefab = new("Prefabs/UpdateGraph", node => node.Add(new UpdateGraph()));

    const float SmallChangeSide = 4;
    const float SettleSeconds = 0.2f;

    Vector2 areaSize;

    /// <summary>For a change to a cell or two, such as a felled tree or a new fence.</summary>
    public static void Around(Vector2 position) => OrvaneCore.CheckUpdateGraph(position, new Vector2(SmallChangeSide), SettleSeconds);

    public void CheckUpdate(Vector2 size, float time)
    {
        areaSize = size;
        After(time, CheckUpdateGraph);
    }

    void CheckUpdateGraph()
    {
        Runtime.Navigation.Scan(Rect.Around(Node.Position, areaSize));
        Node.Destroy();
    }
}
