/*
 * Turns a map's text into a MapPlan in one pass, from the top line down. Layer and mark lines wait
 * in the legend until a grid gives them cells, and that grid uses them up, so their letters mean
 * nothing to the next. The plan takes the lists filled here uncopied, so each text needs a reader
 * of its own.
 */
namespace Orvane.Engine.Tiles;

sealed class MapReader(string path)
{
    const char Nothing = '.';
    const string Everywhere = "all";

    readonly List<LayerPlan> layers = [];
    readonly List<MapObject> objects = [];

    // The layers and marks that wait for the next grid.
    readonly List<ContentLine> legend = [];
    CellBounds? bounds;

    public MapPlan Read(string text)
    {
        var lines = new Queue<ContentLine>(ContentLine.Split(path, text));
        while (lines.TryDequeue(out var line))
        {
            switch (line.Words)
            {
                case ["layer", _, _, ..] or ["mark", [_], _, ..]:
                    legend.Add(line);
                    break;
                case ["place", var kind, var point, .. var details]:
                    objects.Add(new MapObject(kind, line.ReadPoint(point), details, line));
                    break;
                case ["grid", var corner]:
                    // A row is a single word, so the first line of several words ends the grid and
                    // stays queued for the outer loop.
                    List<ContentLine> rows = [];
                    while (lines.TryPeek(out var next) && next.Words.Length == 1) rows.Add(lines.Dequeue());
                    ReadGrid(Int2.Floor(line.ReadPoint(corner)), rows.Count > 0 ? rows : throw line.Fault("the grid has no rows."));
                    break;
                default:
                    throw line.Fault("expected 'layer NAME TILES LETTERS', 'mark LETTER KIND', 'place KIND X,Y' or 'grid X,Y'.");
            }
        }
        if (legend.Count > 0) throw legend[0].Fault("no grid follows this line.");
        return new MapPlan(path, bounds ?? throw new ContentException($"content/{path}: the map has no grid."), layers, objects);
    }

    void ReadGrid(Int2 corner, List<ContentLine> rows)
    {
        // Must come first: the lookup below indexes every row by the width of the first.
        CheckRows(rows);
        var area = new CellBounds(corner, corner + new Int2(rows[0].Words[0].Length - 1, rows.Count - 1));
        // Only the first grid sets the map's bounds, which become the horizon of its layers.
        bounds ??= area;
        // Rows come top first but y grows upwards: with three rows and the corner at 0,0, cell 0,0
        // reads rows[2].
        var letters = area.Cells().Select(cell => (Cell: cell, Letter: rows[area.Max.Y - cell.Y].Words[0][cell.X - corner.X])).ToList();
        foreach (var line in legend)
        {
            if (line.Words is ["mark", [var mark], var kind, .. var details])
            {
                objects.AddRange(letters.Where(at => at.Letter == mark).Select(at => new MapObject(kind, at.Cell.Centre(), details, line)));
                continue;
            }
            if (layers.Any(layer => layer.Name == line.Words[1])) throw line.Fault($"there are two layers named '{line.Words[1]}'.");
            var tiles = letters.Select(at => (at.Cell, Tile: TileFor(at.Letter, line))).Where(at => at.Tile >= 0);
            layers.Add(new LayerPlan(line.Words[1], line.Words[2], [.. tiles], line));
        }
        legend.Clear();
    }

    void CheckRows(List<ContentLine> rows)
    {
        var width = rows[0].Words[0].Length;
        // 'all' is left out, or a stray 'a' or 'l' in a row would pass as known.
        var known = legend.SelectMany(line => line.Words[0] == "mark" ? line.Words[1..2] : line.Words[3..])
            .Where(word => word != Everywhere).SelectMany(word => word).Append(Nothing).ToHashSet();
        foreach (var row in rows)
        {
            var letters = row.Words[0];
            if (letters.Length != width) throw row.Fault($"this row is {letters.Length} wide, the first {width}.");
            if (letters.Except(known).ToList() is [var stray, ..]) throw row.Fault($"no layer or mark uses '{stray}'.");
        }
    }

    /// <summary>
    /// The tile is the position of the last word that matches: after 'all w', 'w' gives 1 and any
    /// other letter, even '.', gives 0. No match gives -1, which ReadGrid drops.
    /// </summary>
    static int TileFor(char letter, ContentLine layer) =>
        Array.FindLastIndex(layer.Words[3..], letters => letters == Everywhere || letters.Contains(letter));
}
