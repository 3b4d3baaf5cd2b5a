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
