namespace Orvane.Game.Town;

/// <summary>Marks one of several patterns of cells, which turn with the character.</summary>
public sealed class AreaCursor : HandCursor
{
    readonly Node[] SizeRoots;
    int chosen;

    /// <param name="areas">Each in cells across and cells deep. All start at the cell ahead.</param>
    public AreaCursor(Node hand, params Int2[] areas) : base(hand) => SizeRoots = Array.ConvertAll(areas, AddArea);

    public bool HasChoice => SizeRoots.Length > 1;

    /// <summary>The middle of each marked cell.</summary>
    public IEnumerable<Vector2> Points => SizeRoot.Children.Select(mark => mark.Position);

    Node SizeRoot => SizeRoots[chosen];

    public override void Aim(Character character, TownMapManager map)
    {
        MoveAhead(character, map, 1);
        Rotation = float.RadiansToDegrees(MathF.Atan2(-character.面向方向.X, character.面向方向.Y));
        foreach (var root in SizeRoots) root.IsActive = root == SizeRoot;
    }

    public void NextArea() => chosen = (chosen + 1) % SizeRoots.Length;

    Node AddArea(Int2 size)
    {
        var root = Child("Area");
        for (var y = 0; y < size.Y; y++)
        {
            for (var x = 0; x < size.X; x++) ShowThrough(AddMark(root, new Vector2(x - size.X / 2, y)));
        }
        return root;
    }
}
