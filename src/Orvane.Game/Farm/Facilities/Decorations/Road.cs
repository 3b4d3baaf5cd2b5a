namespace Orvane.Game.Farm;

/// <summary>One cell of paving. It is drawn as a tile of the map, so that it joins up with its neighbours.</summary>
public sealed class Road(FacilityBody body, TileLayer paving) : Decoration(body)
{
    Int2? cell;

    /// <param name="layer">The map's layer for this kind of paving.</param>
    public static Template Of(string path, string layer) =>
        FacilityBody.Template(path, body => new Road(body, MapManager.instance.Grounds.Layer(layer)));

    public override void OnPlay()
    {
        base.OnPlay();
        cell = paving.CellAt(Node.Position);
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (cell is { } laid) paving.Set(laid);
    }

    protected override void OnDisable()
    {
        if (cell is { } laid && paving.IsAlive) paving.Erase(laid);
    }
}
