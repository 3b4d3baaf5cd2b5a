namespace Orvane.Art.Tests;

public class AnimationTests
{
    static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate());

    [Theory]
    [InlineData("tool/hoe", "Hoe")]
    [InlineData("tool/axe", "Axe")]
    [InlineData("tool/sickle", "Sickle")]
    [InlineData("tool/can", "Kettle")]
    [InlineData("tool/rod", "Fish")]
    public void A_tool_keeps_time_with_the_arms_that_swing_it(string tool, string state) =>
        Assert.All(Enum.GetValues<Facing>(), facing => Assert.Equal(
            Controller("wear/skin/fair").Find(state)!.Still.For(facing).Frames.Select(frame => frame.Seconds),
            Controller(tool).Find("Start")!.Still.For(facing).Frames.Select(frame => frame.Seconds)));

    [Fact]
    public void Layers_stacked_by_their_orders_show_the_same_person_as_the_outfit_of_those_pieces()
    {
        string[] layers = ["skin/fair", "mouth/laugh", "top/dress/yellow", "shoes/flat/red"];
        const int Chin = 10;
        foreach (var state in Controller("outfit/girl").States.Where(state => state.Name is "Unarmed" or "Lift"))
        {
            foreach (var index in Enumerable.Range(0, state.Moving!.Down!.Frames.Count))
            {
                var whole = Stack([state.Moving.Down.Frames[index]]);
                var stacked = Stack(layers.Select(layer => Controller($"wear/{layer}").Find(state.Name)!.Moving!.Down!.Frames[index]));
                Assert.Equal(BelowChin(whole), BelowChin(stacked));
            }
        }

        // The middle columns only: where two layers meet at the silhouette, either may tint the outline.
        static Pixel[] BelowChin(Canvas person) => person.Cropped((int)person.Pivot.X - 3, person.Height - Chin, 6, 7).Bitmap.Pixels;
    }

    [Fact]
    public void Every_frame_of_every_controller_can_be_painted()
    {
        // Colour variants differ only in their ramp, and painting them all is slow.
        var names = Library.Names<AnimatorController>().DistinctBy(name => string.Join('/', name.Split('/').Take(3)));
        var sprites = names.SelectMany(name => Controller(name).States)
            .SelectMany(state => Enum.GetValues<Facing>().SelectMany(facing =>
                state.Clips(isMoving: false).For(facing).Frames.Concat(state.Clips(isMoving: true).For(facing).Frames)))
            .Select(frame => frame.Sprite).OfType<Sprite>().Distinct();
        Parallel.ForEach(sprites, sprite => Assert.True(sprite.PixelSize.X > 0, sprite.Name));
    }

    [Fact]
    public void A_pose_is_painted_with_little_beyond_the_finished_picture()
    {
        // People are first painted in each pose as they come into view, during play. The pictures that painting one passes through
        // (its sheet, the outline, the shadow) are four times the finished one, and would be garbage every time.
        var frames = Controller("outfit/girl").Find("Unarmed")!.Moving!.Down!.Frames.Select(frame => frame.Sprite!).ToList();
        _ = frames[0].Image;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var picture = frames[1].Image;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Room is left for what a piece keeps once, its dye, when another test has painted the first pose on another thread.
        Assert.InRange(allocated, 0, 2 * 4 * picture.Area.Width * picture.Area.Height + (16 << 10));
    }

    [Fact]
    public void Painting_many_people_leaves_little_garbage_beyond_their_pictures()
    {
        // Everyone in the town is painted in each pose and from each side as they come into view, a few sprites a frame.
        var sprites = Walking(ArtLibrary.Load(ContentFolder.Locate()));
        // What is painted once for good, the dyes and drawings of each piece, and the first sheets of the thread.
        foreach (var sprite in sprites.Take(sprites.Count / 2)) _ = sprite.Image;

        var rest = sprites.Skip(sprites.Count / 2).ToList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var pixels = rest.Sum(sprite => 4 * sprite.Image.Area.Width * sprite.Image.Area.Height);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < pixels / 2, $"{rest.Count} sprites of {pixels} B made {allocated} B of garbage");
    }

    [Fact]
    public async Task People_painted_ahead_while_the_game_asks_for_them_come_out_as_if_each_were_painted_alone()
    {
        var content = ContentFolder.Locate();
        var (shared, alone) = (Walking(ArtLibrary.Load(content)), Walking(ArtLibrary.Load(content)));
        var ahead = Sprite.DrawAhead(shared);
        // The game asks from the other end, so that the two meet half way and share the pictures that they paint on.
        foreach (var sprite in Enumerable.Reverse(shared)) _ = sprite.Image;
        await ahead;

        Assert.All(shared.Zip(alone), pair => Assert.True(Pixels(pair.First).SequenceEqual(Pixels(pair.Second)), pair.First.Name));
        static Pixel[] Pixels(Sprite sprite) =>
            new Canvas(sprite.PixelSize.X, sprite.PixelSize.Y).Paint((x, y) => sprite.Image[x, y]).Bitmap.Pixels;
    }

    /// <summary>Everyone standing and walking, from every side.</summary>
    static List<Sprite> Walking(ArtLibrary library) => [.. library.Names<AnimatorController>()
        .Where(name => name.StartsWith("outfit/", StringComparison.Ordinal))
        .SelectMany(name => ((IArtLibrary)library).Get<AnimatorController>(name).Find("Unarmed")!.Sprites()).Distinct()];

    static AnimatorController Controller(string name) => ((IArtLibrary)Library).Get<AnimatorController>(name);

    static Canvas Stack(IEnumerable<AnimationFrame> frames)
    {
        var sheet = new Canvas(32, 32);
        foreach (var sprite in frames.OrderBy(frame => frame.Order).Select(frame => frame.Sprite!))
        {
            var picture = new Canvas(sprite.PixelSize.X, sprite.PixelSize.Y).Paint((x, y) => sprite.Image[x, y]);
            sheet.Place(picture.PivotAt(sprite.Image.Pivot.X, picture.Height - sprite.Image.Pivot.Y), sheet.Width / 2, sheet.Height);
        }
        return sheet;
    }
}
