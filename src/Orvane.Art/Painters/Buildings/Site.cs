namespace Orvane.Art;

/// <summary>One building being painted, back to front, in one season and light. Pixels count from the top left corner.</summary>
sealed class Site(ArtCatalog art, int width, int height)
{
    public Canvas Canvas { get; } = new(width, height);
    public bool IsWinter { get; init; }
    public bool IsLit { get; init; }

    /// <summary>The row below the last.</summary>
    public int Ground => height;

    /// <summary>A tone of a ramp, which may lie between two of its steps.</summary>
    public Pixel this[string ramp, float step]
    {
        get
        {
            var (tones, below) = (art.Palette[ramp], (int)MathF.Floor(step));
            return tones[below].Mix(tones[below + 1], step - below);
        }
    }

    public Pixel Tone(Cladding cladding, int x, int y, float lift = 0) => this[cladding.Ramp, cladding.Pattern(x, y) + cladding.Lift + lift];

    public Site Rect(int left, int top, int wide, int high, string ramp, float step) =>
        Paint(left, top, wide, high, (_, _) => this[ramp, step]);

    /// <summary>The function is given places within the block.</summary>
    public Site Paint(int left, int top, int wide, int high, Func<int, int, Pixel> colourAt) =>
        Draw(canvas => canvas.Paint(left, top, wide, high, (x, y) => colourAt(x - left, y - top)));

    public Site Oval(float x, float y, float radiusX, float radiusY, string ramp, float step) =>
        Draw(canvas => canvas.Ellipse(x, y, radiusX, radiusY, this[ramp, step]));

    public Site Line(int fromX, int fromY, int toX, int toY, string ramp, float step) =>
        Draw(canvas => canvas.Line(fromX, fromY, toX, toY, this[ramp, step]));

    public Site Clump(float x, float y, float radius, string ramp, float lift = 0) =>
        Draw(canvas => canvas.Clump(x, y, radius, art.Palette[ramp], lift));

    /// <summary>A block lit on its upper and left edges.</summary>
    public Site Beam(int left, int top, int wide, int high, string ramp = "wood", float step = 1.5f) =>
        Paint(left, top, wide, high, (x, y) => this[ramp, step + (x == 0 || y == 0 ? 1 : x == wide - 1 || y == high - 1 ? -1 : 0)]);

    /// <summary>Darkens what is painted there already.</summary>
    public Site Shade(int left, int top, int wide, int high) =>
        Paint(left, top, wide, high, (x, y) => Canvas[left + x, top + y].A == byte.MaxValue ? Tones.Shadow : default);

    /// <summary>Snow on a ledge, in winter.</summary>
    public Site Snow(int left, int top, int wide) =>
        IsWinter ? Paint(left, top, wide, 2, (_, y) => this["snow", 4 - 2 * y]) : this;

    /// <summary>Stands a hand-drawn sprite there, without its ground shadow.</summary>
    public Site Put(string sprite, int x, int y) =>
        Draw(canvas => canvas.Place(art.Paint(sprite).Mapped(pixel => pixel.A == byte.MaxValue ? pixel : default), x, y));

    /// <summary>Stands a bare hand-drawn part there, with an outline and in winter a cap of snow.</summary>
    public Site PutOutlined(string sprite, int x, int y) =>
        Draw(canvas => canvas.Place((IsWinter ? art.Paint(sprite).Snowed(art.Palette["snow"], 1) : art.Paint(sprite)).Outlined(), x, y));

    public Site Each(IEnumerable<int> places, Func<int, Site> paint)
    {
        foreach (var place in places) paint(place);
        return this;
    }

    Site Draw(Action<Canvas> stroke)
    {
        stroke(Canvas);
        return this;
    }
}
