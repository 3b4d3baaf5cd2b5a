/*
 * Composes the introduction's pictures and one advert from sprites already in the catalogue.
 * Register hands over one method per picture; each builds a fresh meadow through Scene, puts the
 * field on it and then adds its own icons. Lay turns the game's ground brushes into a plain canvas
 * by playing the part of the map around each cell.
 */
namespace Orvane.Art;

/// <summary>The pictures of the farm's introduction: one corner of a meadow, as a field is built, sown, sold from, robbed and moved.</summary>
sealed class IntroductionArt(ArtCatalog art)
{
    const int Cell = Sprite.PixelsPerUnit;
    const int Columns = 8;
    const int Rows = 6;
    /// <summary>
    /// Where the field is placed. Bubble and outline are set from it, but the other icons have
    /// fixed places of their own and must be moved by hand.
    /// </summary>
    const int FieldX = 78, FieldY = 48;

    public static void Register(ArtCatalog art)
    {
        var painter = new IntroductionArt(art);
        art.AddSprite("introduction/build", painter.Build);
        art.AddSprite("introduction/sow", painter.Sow);
        art.AddSprite("introduction/sell", painter.Sell);
        art.AddSprite("introduction/watch", painter.Watch);
        art.AddSprite("introduction/move", painter.Move);
        art.AddSprite("advert/field", painter.BareField);
    }

    Canvas BareField() => Scene("facility/field/earth");

    /// <summary>
    /// The outline is drawn before the icon, so that the icon stays on top.
    /// </summary>
    Canvas Build() => Outline(BareField()).Place(art.Paint("icon/build"), FieldX, FieldY);

    Canvas Sow() => BareField().Place(Bubble("icon/seedling"), FieldX, FieldY - 14);

    Canvas Sell() => Scene("facility/field/earth/icon").Place(art.Paint("item/radish"), 104, 60).Place(art.Paint("icon/coin"), 24, 50);

    Canvas Watch() => Scene("facility/field/earth/icon").Place(art.Paint("icon/star"), 90, 22).Place(art.Paint("icon/warning"), 24, 48);

    Canvas Move() => Outline(Scene("facility/field/earth/icon")).Place(art.Paint("icon/move"), FieldX, FieldY);

    Canvas Scene(string field) => Meadow().Place(art.Paint(field), FieldX, FieldY);

    Canvas Meadow()
    {
        var palette = art.Palette;
        var picture = Lay(new GrassBrush(palette["grass"], 2.2f, blades: 0.35f), Columns, Rows, isEndless: true);
        // Two columns wider than the meadow and begun one cell to the left, so the strip's ragged
        // ends fall outside the picture and the path seems to run on.
        picture.Blit(Lay(new EarthBrush(palette["sand"], 1.8f, palette["grass"]), Columns + 2, 2), -Cell, 79);
        (string Name, int X, int Y)[] scenery =
        [
            ("bush/wide", 48, 14), ("bush/flowering", 112, 16), ("tree/blossom", 13, 42),
            ("flowers/yellow", 7, 62), ("flowers/white", 94, 12),
        ];
        foreach (var (name, x, y) in scenery) picture.Place(art.Paint($"{name}/spring"), x, y);
        return picture;
    }

    Canvas Bubble(string icon)
    {
        var paper = art.Palette["paper"][4];
        // The tail starts at row 19, inside the body, so no gap shows between them. Outlined comes
        // last, to run round body and tail as one shape.
        var bubble = new Canvas(22, 23).RoundRect(0, 0, 22, 20, 4, paper).Polygon(paper, (7, 19), (15, 19), (11, 23.5f));
        return bubble.Place(art.Paint(icon), 11, 10).Outlined();
    }

    Canvas Outline(Canvas picture) => picture.Frame(FieldX - 41, FieldY - 25, 82, 50, art.Palette["paper"][4]);

    /// <summary>A patch of ground, with its edges unless it goes on beyond the picture.</summary>
    static Canvas Lay(FlatBrush brush, int columns, int rows, bool isEndless = false)
    {
        var patch = new Canvas(columns * Cell, rows * Cell);
        for (var index = 0; index < columns * rows; index++)
        {
            // A fresh buffer for each cell, so that pixels a brush leaves alone stay clear and
            // don't repeat the cell before.
            var (cell, pixels) = (new Int2(index % columns, index / columns), new Pixel[Cell * Cell]);
            brush.Paint(pixels, cell, Around(cell), frame: 0);
            // Cells count upwards but canvas rows downwards: with 6 rows, cell row 0 is painted at
            // the bottom, in the sixth band. The remainders bring x and y back into the cell.
            patch.Paint(cell.X * Cell, (rows - 1 - cell.Y) * Cell, Cell, Cell, (x, y) => pixels[y % Cell * Cell + x % Cell]);
        }
        return patch;

        // Tries the nine steps from (-1, -1) to (1, 1), the cell itself included. The cast makes
        // -1 a huge number, so one comparison rules out both ends. An endless patch has all its
        // neighbours, and so no edges.
        Neighbours Around(Int2 cell) => Enumerable.Range(0, 9).Select(i => new Int2(i % 3 - 1, i / 3 - 1))
            .Where(step => isEndless || ((uint)(cell.X + step.X) < columns && (uint)(cell.Y + step.Y) < rows))
            .Aggregate(default(Neighbours), (neighbours, step) => neighbours.With(step.X, step.Y));
    }
}
