namespace Orvane.Art;

/// <summary>The pictures of the farm's introduction: one corner of a meadow, as a field is built, sown, sold from and moved.</summary>
sealed class IntroductionArt(ArtCatalog art)
{
    const int Cell = Sprite.PixelsPerUnit;
    const int Columns = 8;
    const int Rows = 5;

    static readonly Pixel Marked = new(255, 253, 242, 110);

    public static void Register(ArtCatalog art)
    {
        var painter = new IntroductionArt(art);
        art.AddSprite("introduction/build", painter.Build);
        art.AddSprite("introduction/sow", painter.Sow);
        art.AddSprite("introduction/sell", painter.Sell);
        art.AddSprite("introduction/move", painter.Move);
    }

    Canvas Build() => Outline(Meadow().Blit(Field(), 48, 24), 48, 24).Place(art.Paint("icon/build"), 72, 38);

    Canvas Sow() => Meadow().Blit(Field("crop/radish/1"), 48, 28).Place(Bubble("icon/seedling"), 72, 28);

    Canvas Sell() => Meadow().Blit(Field("crop/radish/4"), 48, 24)
        .Place(art.Paint("item/radish"), 108, 43).Place(art.Paint("icon/coin"), 36, 30);

    Canvas Move()
    {
        var picture = Meadow().Blit(Field().Mapped(pixel => pixel.Faded(0.45f)), 20, 34).Blit(Field("crop/radish/3"), 62, 20);
        return Outline(picture, 62, 20).Place(art.Paint("icon/forward"), 46, 48);
    }

    Canvas Meadow()
    {
        var palette = art.Palette;
        var picture = Lay(new GrassBrush(palette["grass"], 2.2f, blades: 0.35f), Columns, Rows, isEndless: true);
        picture.Blit(Lay(new EarthBrush(palette["sand"], 1.8f, palette["grass"]), Columns + 2, 2), -Cell, 63);
        (string Name, int X, int Y)[] scenery =
        [
            ("bush/wide", 44, 14), ("tree/pine", 126, 26), ("bush/flowering", 106, 13), ("tree/blossom", 12, 38),
            ("flowers/yellow", 8, 58), ("flowers/white", 120, 46),
        ];
        foreach (var (name, x, y) in scenery) picture.Place(art.Paint($"{name}/spring"), x, y);
        return picture;
    }

    Canvas Field(string? crop = null)
    {
        var soil = Lay(new FurrowBrush(art.Palette["soil"], 1.6f), columns: 3, rows: 2);
        for (var plot = 0; crop is not null && plot < 6; plot++) soil.Place(art.Paint(crop), plot % 3 * 15 + 9, plot / 3 * 13 + 16);
        return soil;
    }

    Canvas Bubble(string icon)
    {
        var paper = art.Palette["paper"][4];
        var bubble = new Canvas(22, 23).RoundRect(0, 0, 22, 20, 4, paper).Polygon(paper, (7, 19), (15, 19), (11, 23.5f));
        return bubble.Place(art.Paint(icon), 11, 10).Outlined();
    }

    static Canvas Outline(Canvas picture, int left, int top) => picture
        .Frame(left - 2, top - 2, 3 * Cell + 4, 2 * Cell + 4, Marked with { A = byte.MaxValue })
        .Frame(left - 1, top - 1, 3 * Cell + 2, 2 * Cell + 2, Marked);

    /// <summary>A patch of ground, with its edges unless it goes on beyond the picture.</summary>
    static Canvas Lay(FlatBrush brush, int columns, int rows, bool isEndless = false)
    {
        var patch = new Canvas(columns * Cell, rows * Cell);
        for (var index = 0; index < columns * rows; index++)
        {
            var (cell, pixels) = (new Int2(index % columns, index / columns), new Pixel[Cell * Cell]);
            brush.Paint(pixels, cell, Around(cell), frame: 0);
            patch.Paint(cell.X * Cell, (rows - 1 - cell.Y) * Cell, Cell, Cell, (x, y) => pixels[y % Cell * Cell + x % Cell]);
        }
        return patch;

        Neighbours Around(Int2 cell) => Enumerable.Range(0, 9).Select(i => new Int2(i % 3 - 1, i / 3 - 1))
            .Where(step => isEndless || ((uint)(cell.X + step.X) < columns && (uint)(cell.Y + step.Y) < rows))
            .Aggregate(default(Neighbours), (neighbours, step) => neighbours.With(step.X, step.Y));
    }
}
