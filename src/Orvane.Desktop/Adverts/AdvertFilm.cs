/*
 * Paints a small farm scene purely from Moment, which the owner moves on. Paint draws the
 * background, then crops, walkers and butterfly, each placed by a formula in art pixels. Put turns
 * such a place into a quad on screen. Nothing is remembered between frames, so any Moment from 0
 * on can be painted by itself.
 */
namespace Orvane.Desktop;

/// <summary>A field ripens in a wave while a girl leads her poultry past. Places are in pixels of art from the middle, y up.</summary>
sealed class AdvertFilm : Image
{
    const int Columns = 4;
    const int RipeStage = 4;
    const float StageSeconds = 0.7f;
    const float SowingGap = 0.15f;
    const float HopHeight = 3;
    const float HopsPerSecond = 2.5f;
    const float ParadeSpeed = 22;
    const float ParadeGap = 14;

    static readonly Vector2 FirstPlot = new(-10, 9);
    static readonly Vector2 PlotGap = new(16, -27);
    static readonly Vector2 ParadeStart = new(-48, -43);
    static readonly string[] Sown = ["tomato", "corn", "eggplant", "cabbage", "pumpkin", "strawberry", "carrot", "watermelon"];
    static readonly string[] Walkers = ["outfit/girl", "animal/duck", "animal/duckling", "animal/duckling", "animal/chick"];

    readonly Sprite[][] crops = [.. Sown.Select(Stages)];
    readonly AnimationClip[] parade = [.. Walkers.Select(Walk)];
    readonly AnimationClip butterfly = Walk("insect/butterfly");

    public AdvertFilm(Widget parent) : base(parent, "advert/field") => PixelSize = 6;

    /// <summary>Seconds into the film.</summary>
    public float Moment { get; set; }

    protected override void Paint(in Painting painting)
    {
        base.Paint(painting);
        // The quad list is shared with whatever paints next, so its clip is kept here and put back
        // at the end.
        var around = painting.Quads.Clip;
        painting.Quads.Clip = around.Intersect(ScreenRect);
        // Crops go first so that the walkers pass in front, and the upper row before the lower.
        for (var i = 0; i < crops.Length; i++) PaintCrop(painting, i);
        for (var i = 0; i < parade.Length; i++)
        {
            // Each walker trails the one before by 14 pixels: at 2 s the girl is at x = -48 + 44 =
            // -4 and the duck at -18.
            Put(painting, FrameOf(parade[i]), ParadeStart + Vector2.UnitX * (Moment * ParadeSpeed - i * ParadeGap));
        }
        Put(painting, FrameOf(butterfly), new Vector2(-36 + 14 * MathF.Sin(Moment * 1.4f), -12 + 6 * MathF.Sin(Moment * 3)));
        painting.Quads.Clip = around;
    }

    static Sprite[] Stages(string crop) => [.. Enumerable.Range(0, RipeStage + 1).Select(stage => Sprites.Get($"crop/{crop}/{stage}"))];

    static AnimationClip Walk(string figure) => AnimatorController.Get(figure).States[0].Clips(isMoving: true).For(Facing.Right);

    /// <summary>
    /// The remainder makes the clip loop for as long as the film runs.
    /// </summary>
    Sprite FrameOf(AnimationClip clip) => clip.Frames[(int)(clip.FramesPassed(Moment) % clip.Frames.Count)].Sprite!;

    /// <summary>Once it is ripe, a crop hops for joy.</summary>
    void PaintCrop(in Painting painting, int index)
    {
        // Each crop starts 0.15 s after the one before. The last, index 7, starts at 1.05 s and is
        // ripe 2.8 s later, at 3.85 s.
        var age = MathF.Max(0, Moment - index * SowingGap);
        var ripeFor = MathF.Max(0, age - RipeStage * StageSeconds);
        // The absolute sine keeps the hop above ground, 0.4 s for each, and it is 0 at the moment
        // of ripening, so the crop does not jump.
        var hop = HopHeight * MathF.Abs(MathF.Sin(ripeFor * HopsPerSecond * MathF.PI));
        // Index 5 is column 1, row 1, so it stands at (-10 + 16, 9 - 27) = (6, -18) before the
        // hop.
        var place = FirstPlot + PlotGap * new Vector2(index % Columns, index / Columns) + Vector2.UnitY * hop;
        // At an age of 1.5 s this is stage 2; the cap holds a ripe crop at stage 4.
        Put(painting, crops[index][Math.Min((int)(age / StageSeconds), RipeStage)], place);
    }

    void Put(in Painting painting, Sprite sprite, Vector2 feet)
    {
        var (image, pixel) = (sprite.Image, painting.WholePixels(PixelSize));
        // Rounded before scaling, so sprites move in whole pixels of art and stay on one grid.
        var corner = Vector2.Round(feet - image.Pivot) * pixel;
        var area = new Rect(corner.X, corner.Y, image.Area.Width * pixel, image.Area.Height * pixel);
        painting.Quads.Add(image.Bitmap, image.Area, area, painting.ToScreen, painting.Faded(Color.White));
    }
}
