/*
 * Drives tile layers through whole frames and reads back what they drew: which pixels show, how
 * many cells were painted and which bitmaps were used. A test sets cells, steps the stage with
 * Play or Draw, then inspects the quads, often through ColourAt. The brushes at the end make
 * results readable: Probe writes its mark, right-hand neighbour and animation frame into the
 * colour channels, while CountingBrush counts calls to Paint. A count runs from the last time
 * Cells was set to zero, so it is cleared just before the frames to be measured.
 */
namespace Orvane.Engine.Tests;

public class TileLayerTests : Stage
{
    // A chunk is a square of 16 cells a side, of which a frame paints a quarter at most unless it is needed on screen at once.
    const int ChunkCells = 16 * 16;
    const int MostInAFrame = ChunkCells / 4;

    public TileLayerTests() => Root.Child("Camera").Add(new Camera { Size = 7.3f });

    [Fact]
    public void An_edit_repaints_its_neighbours_across_chunks_and_a_swap_repaints_all()
    {
        var layer = Root.Add(new TileLayer(new TileSet(new Probe(1))));
        // With 16 cells a side, x -1 falls in chunk -1 and x 0 in chunk 0, so setting one must
        // repaint a cell in the other's chunk.
        Int2 left = new(-1, 0), right = new(0, 0);
        layer.Set(left);
        Assert.Equal(new Pixel(1, 0, 0), ColourAt(left));

        layer.Set(right);
        Assert.Equal(new Pixel(1, 1, 0), ColourAt(left));

        layer.TileSet = new TileSet(new Probe(2));
        // Erasing the right cell takes green back to 0 on the left one, while the swapped set
        // turns red to 2.
        layer.Erase(right);
        Play(0.7f);
        Assert.Equal(new Pixel(2, 0, 0), ColourAt(left));
        Assert.Equal(default, ColourAt(right));

        // This brings the time since the swap to 1.1 s, enough for the second of Probe's two
        // frames, which shows as blue 1.
        Play(0.4f);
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
        // Both layers share one bitmap. It is not opaque, because cells that neither layer fills
        // must let what lies behind show through.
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

        // The view touches a two by two block of chunks, and each gives one quad.
        Assert.Equal(4, quads.Length);
        // The areas add up to the screen's only if quads are clipped to its edges; whole chunks
        // would reach past them.
        Assert.Equal(Runtime.ScreenSize.X * Runtime.ScreenSize.Y, quads.Sum(quad => quad.Bounds.Width * quad.Bounds.Height));
    }

    [Fact]
    public void A_camera_that_pans_finds_each_chunk_painted_before_it_comes_into_view_and_at_rest_paints_and_allocates_nothing()
    {
        var painted = new CountingBrush();
        var layer = Root.Add(new TileLayer(new TileSet(painted)));
        foreach (var cell in new CellBounds(new Int2(-40, -40), new Int2(120, 40)).Cells()) layer.Set(cell);
        var camera = Runtime.World.Camera!.Node;
        Draw();

        var mostInAFrame = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            // 300 steps of 0.25 move the camera 75 cells, which crosses several chunks yet stays
            // within the cells set up to x 120.
            camera.Position += new Vector2(0.25f, 0);
            painted.Cells = 0;
            Draw();
            mostInAFrame = Math.Max(mostInAFrame, painted.Cells);
        }

        Assert.InRange(camera.Position.X, 70, 80);
        // The lower bound of 1 proves that the pan did cause painting, so the upper bound of 64 is
        // really put to the test.
        Assert.InRange(mostInAFrame, 1, MostInAFrame);

        // At rest, nothing is painted that is not on screen, and drawing makes no garbage.
        painted.Cells = 0;
        var drawn = Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Drawing into the same frame object again lets its storage be reused. The byte count
        // covers this thread alone, so the painted cells are checked as well.
        for (var frame = 0; frame < 60; frame++) Runtime.Draw(drawn);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, painted.Cells);
    }

    [Fact]
    public void A_camera_that_jumps_under_a_cover_finds_its_chunks_painted_a_share_a_frame_and_all_once_uncovered()
    {
        var painted = new CountingBrush();
        var layer = Root.Add(new TileLayer(new TileSet(painted)));
        foreach (var cell in new CellBounds(new Int2(-40, -40), new Int2(200, 40)).Cells()) layer.Set(cell);
        // Paints the starting view now, so that the counts below hold only the work caused by the
        // jump.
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
        // Equality shows that a covered frame uses its full share and no more: eight frames of 64
        // cells make 512, or two whole chunks.
        Assert.All(byFrame, cells => Assert.Equal(MostInAFrame, cells));

        // Uncovered half-way through, the rest is painted at once and nothing is left blank.
        Runtime.World.Camera.Node.Position = new Vector2(100, 0);
        Runtime.World.IsCovered = false;
        painted.Cells = 0;
        Draw();
        // Cells that are blank on screen are not held to the share: at least 512 are painted in
        // this one frame, against 64 under the cover.
        Assert.InRange(painted.Cells, 2 * ChunkCells, int.MaxValue);
        Assert.Equal(Runtime.ScreenSize.X * Runtime.ScreenSize.Y, Draw().World.Quads.ToArray().Sum(quad => quad.Bounds.Width * quad.Bounds.Height));
    }

    [Fact]
    public void A_new_season_sweeps_the_screen_a_share_a_frame_showing_each_chunk_old_or_new_but_never_half_done()
    {
        var layer = Root.Add(new TileLayer(new TileSet(new CountingBrush(mark: 1))));
        var cells = new CellBounds(new Int2(-40, -40), new Int2(40, 40)).Cells().ToList();
        cells.ForEach(cell => layer.Set(cell));
        Draw();

        var spring = new CountingBrush(mark: 2);
        layer.TileSet = new TileSet(spring);
        // Dividing as floats and then flooring puts cell -1 in chunk -1. Cutting towards zero
        // would put it in chunk 0 and mix cells of two chunks in one group.
        var inView = cells.Where(cell => Runtime.World.Camera!.View.Contains(cell.Centre())).GroupBy(cell => Int2.Floor((Vector2)cell / 16)).ToList();
        for (var frame = 0; ; frame++)
        {
            spring.Cells = 0;
            Play();
            // The quads are taken once, so that all cells are read from the same frame. The
            // ColourAt overload without quads would draw again for each cell and could move the
            // sweep on.
            var quads = Draw().World.Quads.ToArray();
            Assert.InRange(spring.Cells, 0, MostInAFrame);
            // Single fails if the visible cells of a chunk show two marks, which is what a
            // half-painted chunk would look like.
            var marks = inView.Select(chunk => Assert.Single(chunk.Select(cell => ColourAt(cell, quads).R).Distinct())).ToList();
            if (marks.All(mark => mark == 2)) break;
            // The loop has no end of its own, so this stops a sweep that has not finished by frame
            // 60.
            Assert.InRange(frame, 0, 60);
        }
    }

    [Fact]
    public void A_walk_and_a_journey_to_another_map_paint_on_the_pictures_of_chunks_left_behind()
    {
        var town = Root.Child("Town").Add(new TileLayer(new TileSet(new Probe(1))));
        foreach (var cell in new CellBounds(new Int2(-40, -20), new Int2(400, 20)).Cells()) town.Set(cell);
        var camera = Runtime.World.Camera!.Node;
        HashSet<Bitmap> early = [], late = [];
        for (var frame = 0; frame < 1200; frame++)
        {
            camera.Position += new Vector2(0.25f, 0);
            Play();
            // The walk covers 300 cells. Bitmaps from its first half go in early and those from
            // its second half in late, so a bitmap found only in late was not reused.
            foreach (var quad in Draw().World.Quads) (frame < 600 ? early : late).Add(quad.Bitmap!);
        }
        Assert.InRange(camera.Position.X, 290, 310);
        Assert.Equal(0, late.Count(picture => !early.Contains(picture)));

        town.Node.IsActive = false;
        var beach = Root.Child("Beach").Add(new TileLayer(new TileSet(new Probe(3))));
        foreach (var cell in new CellBounds(new Int2(260, -20), new Int2(340, 20)).Cells()) beach.Set(cell);
        var arrival = Draw().World.Quads.ToArray();
        // The beach lies around x 300, where the camera stopped, and with the town switched off it
        // must be drawn wholly on bitmaps the town used early on.
        Assert.Equal(0, arrival.Count(quad => !early.Contains(quad.Bitmap!)));
        Assert.Equal(3, ColourAt(new Int2(300, 0), arrival).R);
    }

    [Fact]
    public void A_map_that_needs_more_pictures_never_takes_them_from_another_on_screen()
    {
        CountingBrush ground = new(mark: 1, frames: 4), water = new(mark: 1, frames: 4);
        var near = Root.Child("Near").Add(new TileLayer(new TileSet(ground)));
        var far = Root.Child("Far").Add(new TileLayer(new TileSet(water)));
        foreach (var cell in new CellBounds(new Int2(-40, -40), new Int2(40, 40)).Cells())
        {
            near.Set(cell);
            far.Set(cell);
        }
        Draw();

        near.TileSet = new TileSet(new CountingBrush(mark: 2, frames: 4));
        // Clears the count of the first painting. If near took a picture from far, far would have
        // to paint again and this would rise above zero.
        water.Cells = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            Play();
            Draw();
        }
        // Only near's new brush has mark 2, so this shows that its repaint did finish within the
        // 90 frames.
        Assert.Equal(2, ColourAt(new Int2(0, 0)).R);
        Assert.Equal(0, water.Cells);
    }

    [Fact]
    public void People_sort_between_the_rows_of_a_standing_layer_whose_objects_follow_its_tiles()
    {
        Sprite post = Blank(), person = Blank();
        var layer = Root.Child("Fence").Add(new TileLayer(new TileSet(new Posts(post))));
        layer.Set(new Int2(0, 0));
        // The objects are attached after the first tile is set and before the other edits, so they
        // must pick up existing tiles as well as later ones, and drop the erased one.
        var objects = Root.Child("Posts").Add(new TileObjects(layer, _ => { })).Node;
        layer.Set(new Int2(0, 1));
        layer.Set(new Int2(0, 2));
        layer.Erase(new Int2(0, 1));
        Root.AddSprite(person, new Vector2(0, 1));
        Play();

        // Higher rows are drawn first: the post at y 2.5, the person at y 1, then the post at y
        // 0.5.
        Assert.Equal([post.Image.Bitmap, person.Image.Bitmap, post.Image.Bitmap], Draw().World.Quads.ToArray().Select(quad => quad.Bitmap));
        Assert.Equal([0.5f, 2.5f], objects.Children.Select(child => child.Position.Y));
    }

    /// <summary>
    /// Each call builds its own bitmap, so a quad can be traced to its sprite by the bitmap it
    /// carries.
    /// </summary>
    static Sprite Blank() => new("blank", () => new SpriteImage(new Bitmap(4, 4), new PixelArea(0, 0, 4, 4), default));

    Pixel ColourAt(Int2 cell) => ColourAt(cell, Draw().World.Quads.ToArray());

    /// <summary>
    /// Returns the pixel of the first quad in drawing order that covers the cell's centre, not a
    /// blend of overlapping quads. Where no quad covers it the result is default, the same as an
    /// empty pixel.
    /// </summary>
    Pixel ColourAt(Int2 cell, Quad[] quads)
    {
        var point = Runtime.World.Camera!.ToScreen(cell.Centre());
        foreach (var quad in quads)
        {
            // Turns the point into a fraction of the quad and applies that to the source area. A
            // quarter of the way across a quad whose source starts at 8 and is 32 wide gives 8 +
            // 0.25 * 32 = 16.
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
    sealed class CountingBrush(byte mark = 1, int frames = 1) : FlatBrush
    {
        int cells;

        public override int Frames => frames;

        public int Cells { get => cells; set => cells = value; }

        public override void Paint(Span<Pixel> pixels, Int2 cell, Neighbours neighbours, int frame)
        {
            // A plain increment could lose counts when cells are painted on several threads at
            // once. Interlocked needs a reference to a field, which is why Cells is backed by one.
            Interlocked.Increment(ref cells);
            pixels.Fill(new Pixel(mark, 1, 1));
        }
    }

    sealed class Posts(Sprite sprite) : StandingBrush
    {
        public override Sprite Choose(Int2 cell, Neighbours neighbours) => sprite;
    }
}
