namespace Orvane.Engine.Tests;

public class TileLayerTests : Stage
{
    // A chunk is a square of 16 cells a side.
    const int ChunkCells = 16 * 16;

    public TileLayerTests() => Root.Child("Camera").Add(new Camera { Size = 7.3f });

    [Fact]
    public void An_edit_repaints_its_neighbours_across_chunks_and_a_swap_repaints_all()
    {
        var layer = Root.Add(new TileLayer(new TileSet(new Probe(1))));
        Int2 left = new(-1, 0), right = new(0, 0);
        layer.Set(left);
        Assert.Equal(new Pixel(1, 0, 0), ColourAt(left));

        layer.Set(right);
        Assert.Equal(new Pixel(1, 1, 0), ColourAt(left));

        layer.TileSet = new TileSet(new Probe(2));
        layer.Erase(right);
        Play(0.1f);
        Assert.Equal(new Pixel(2, 0, 0), ColourAt(left));
        Assert.Equal(default, ColourAt(right));

        Play(0.3f);
        Assert.Equal(new Pixel(2, 0, 1), ColourAt(left));
    }

    [Fact]
    public void Layers_on_one_bed_make_one_picture_that_shows_the_topmost_of_those_switched_on()
    {
        var bed = Root.Add(new TileLayer(new TileSet(new Probe(1))));
        var top = Root.Add(new TileLayer(new TileSet(new Probe(2)), bed));
        Int2 both = new(1, 1), topOnly = new(3, 1);
        bed.Set(both);
        top.Set(both);
        top.Set(topOnly);
        Assert.Equal((2, 2), (ColourAt(both).R, ColourAt(topOnly).R));
        Assert.False(Assert.Single(Draw().World.Quads.ToArray().Select(quad => quad.Bitmap).Distinct())!.IsOpaque);

        top.IsEnabled = false;
        Play(0.1f);
        Assert.Equal((1, 0), (ColourAt(both).R, ColourAt(topOnly).A));
    }

    [Fact]
    public void A_full_layer_covers_every_screen_pixel_once_with_a_few_quads()
    {
        var layer = Root.Add(new TileLayer(new TileSet(new Probe(1))));
        foreach (var cell in new CellBounds(new Int2(-40, -40), new Int2(40, 40)).Cells()) layer.Set(cell);

        var quads = Draw().World.Quads.ToArray();

        Assert.Equal(4, quads.Length);
        Assert.Equal(Runtime.ScreenSize.X * Runtime.ScreenSize.Y, quads.Sum(quad => quad.Bounds.Width * quad.Bounds.Height));
    }

    [Fact]
    public void A_camera_that_pans_finds_each_chunk_painted_before_it_comes_into_view()
    {
        var painted = new CountingBrush();
        var layer = Root.Add(new TileLayer(new TileSet(painted)));
        foreach (var cell in new CellBounds(new Int2(-40, -40), new Int2(120, 40)).Cells()) layer.Set(cell);
        var camera = Runtime.World.Camera!.Node;
        Draw();

        var mostInAFrame = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            camera.Position += new Vector2(0.25f, 0);
            painted.Cells = 0;
            Draw();
            mostInAFrame = Math.Max(mostInAFrame, painted.Cells);
        }

        Assert.InRange(camera.Position.X, 70, 80);
        Assert.InRange(mostInAFrame, 1, ChunkCells);

        // At rest, nothing is painted that is not on screen.
        painted.Cells = 0;
        for (var frame = 0; frame < 60; frame++) Draw();
        Assert.Equal(0, painted.Cells);
    }

    [Fact]
    public void A_camera_that_jumps_under_a_cover_finds_its_chunks_painted_a_chunk_a_frame_and_all_once_uncovered()
    {
        var painted = new CountingBrush();
        var layer = Root.Add(new TileLayer(new TileSet(painted)));
        foreach (var cell in new CellBounds(new Int2(-40, -40), new Int2(200, 40)).Cells()) layer.Set(cell);
        Draw();

        Runtime.World.IsCovered = true;
        Runtime.World.Camera!.Node.Position = new Vector2(150, 0);
        List<int> byFrame = [];
        for (var frame = 0; frame < 8; frame++)
        {
            painted.Cells = 0;
            Draw();
            byFrame.Add(painted.Cells);
        }
        Assert.All(byFrame, cells => Assert.InRange(cells, 0, ChunkCells));
        Assert.Equal(ChunkCells, byFrame[0]);

        // Uncovered half-way through, the rest is painted at once and nothing is left blank.
        Runtime.World.Camera.Node.Position = new Vector2(100, 0);
        Runtime.World.IsCovered = false;
        painted.Cells = 0;
        Draw();
        Assert.InRange(painted.Cells, 2 * ChunkCells, int.MaxValue);
        Assert.Equal(Runtime.ScreenSize.X * Runtime.ScreenSize.Y, Draw().World.Quads.ToArray().Sum(quad => quad.Bounds.Width * quad.Bounds.Height));
    }

    [Fact]
    public void People_sort_between_the_rows_of_a_standing_layer_whose_objects_follow_its_tiles()
    {
        Sprite post = Blank(), person = Blank();
        var layer = Root.Child("Fence").Add(new TileLayer(new TileSet(new Posts(post))));
        layer.Set(new Int2(0, 0));
        var objects = Root.Child("Posts").Add(new TileObjects(layer, _ => { })).Node;
        layer.Set(new Int2(0, 1));
        layer.Set(new Int2(0, 2));
        layer.Erase(new Int2(0, 1));
        Root.AddSprite(person, new Vector2(0, 1));
        Play();

        Assert.Equal([post.Image.Bitmap, person.Image.Bitmap, post.Image.Bitmap], Draw().World.Quads.ToArray().Select(quad => quad.Bitmap));
        Assert.Equal([0.5f, 2.5f], objects.Children.Select(child => child.Position.Y));
    }

    static Sprite Blank() => new("blank", () => new SpriteImage(new Bitmap(4, 4), new PixelArea(0, 0, 4, 4), default));

    Pixel ColourAt(Int2 cell)
    {
        var point = Runtime.World.Camera!.ToScreen(cell.Centre());
        foreach (var quad in Draw().World.Quads)
        {
            var source = Int2.Floor(quad.Source.Min + (point - quad.TopLeft) / quad.Bounds.Size * quad.Source.Size);
            if (quad.Bounds.Contains(point)) return quad.Bitmap![source.X, source.Y];
        }
        return default;
    }

    /// <summary>Paints its mark in red, whether it joins to the right in green, and the frame in blue.</summary>
    sealed class Probe(byte mark) : FlatBrush
    {
        public override int Frames => 2;

        public override void Paint(Span<Pixel> pixels, Int2 cell, Neighbours neighbours, int frame) =>
            pixels.Fill(new Pixel(mark, Convert.ToByte(neighbours.Right), (byte)frame));
    }

    /// <summary>Counts the cells it paints, on whichever thread.</summary>
    sealed class CountingBrush : FlatBrush
    {
        int cells;

        public int Cells { get => cells; set => cells = value; }

        public override void Paint(Span<Pixel> pixels, Int2 cell, Neighbours neighbours, int frame)
        {
            Interlocked.Increment(ref cells);
            pixels.Fill(new Pixel(1, 1, 1));
        }
    }

    sealed class Posts(Sprite sprite) : StandingBrush
    {
        public override Sprite Choose(Int2 cell, Neighbours neighbours) => sprite;
    }
}
