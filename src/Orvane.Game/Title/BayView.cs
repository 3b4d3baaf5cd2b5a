/*
 * Builds the title landscape and keeps the camera fitted to the window. Build adds the layers from
 * back to front, each taking the current number of children as its draw order, so the sequence of
 * calls decides what covers what. It then attaches a BayView, which works out the zoom and the
 * place of the near wheat again in every late frame, and so follows a change of window size.
 */
namespace Orvane.Game.Title;

/// <summary>The landscape behind the title, enlarged by a whole factor until it fills any shape of window.</summary>
public sealed class BayView(Camera camera, Sprite land, Node nearWheat) : Behaviour
{
    // The share of the picture's height that a window shows, as nearly as whole pixels allow.
    const float ShareShown = 0.8f;

    // Places are in pixels of the picture, from its middle.
    static readonly (int Size, float X, float Y, float Speed)[] Clouds =
    [
        (2, -95, 42, 1.6f), (1, 70, 30, 1.2f), (0, 150, 62, 2), (2, 230, 95, 2.6f), (1, -230, 110, 2.4f),
        (0, 95, 146, 3), (1, -60, 150, 2.8f), (0, -300, 34, 1.3f), (1, 320, 48, 1.5f),
    ];

    static readonly Vector2[] Gulls = [new(-72, 18), new(-58, 11), new(-86, 8), new(150, 70)];

    public static void Build(Node root)
    {
        var bay = root.Child("Bay");
        var land = Sprites.Get("title/land");
        Still("title/sky");
        foreach (var (size, x, y, speed) in Clouds) Drift(Still($"title/cloud/{size}", x, y), speed);
        Moving("title/sea");
        // Sails between -70 and -10 pixels across, back and forth without end.
        Still("title/boat", -70, -34).MoveLocallyTo(InWorld(-10, -34), seconds: 40).Eased(Ease.InOutSine).Looped(backAndForth: true);
        Still("title/land");
        Moving("title/sails", 54, 0);
        Moving("title/smoke", -29, -55);
        foreach (var gull in Gulls) Drift(Moving("title/gull", gull.X, gull.Y), speed: 7);
        var nearWheat = Moving("title/wheat");
        bay.Add(new BayView(root.Child("Camera").Add(new Camera()), land, nearWheat));

        Node Still(string sprite, float x = 0, float y = 0) =>
            bay.AddSprite(Sprites.Get(sprite), InWorld(x, y), order: bay.Children.Count).Node;

        Node Moving(string animation, float x = 0, float y = 0)
        {
            var renderer = bay.AddSprite(null, InWorld(x, y), order: bay.Children.Count);
            // The phase comes from the place, so that the gulls, which share one animation, need
            // not move in step.
            return renderer.Node.Add(new Animator(renderer, AnimatorController.Get(animation)) { Phase = Noise.At((int)x, (int)y) }).Node;
        }

        // Speeds are listed in pixels a second, but Drifting wants world units.
        static void Drift(Node node, float speed) => node.Add(new Drifting(speed / Sprite.PixelsPerUnit));
    }

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var screen = (Vector2)Runtime.ScreenSize;
        // Rounds up to the least whole factor that covers each axis; the larger of these is the
        // floor for the zoom. For a picture of 640 by 360 in a window of 1920 by 1080, covering
        // needs 3, the wanted share gives 3.75, rounded to 4, and so the zoom is 4.
        var covering = Vector2.Round(screen / land.PixelSize, MidpointRounding.ToPositiveInfinity);
        var zoom = MathF.Max(MathF.Round(screen.Y / (land.PixelSize.Y * ShareShown)), MathF.Max(covering.X, covering.Y));
        camera.Size = screen.Y / (2 * zoom * Sprite.PixelsPerUnit);
        // The camera's size is half the height in view, so this puts the wheat's origin one
        // picture pixel below the bottom edge at any zoom.
        nearWheat.LocalPosition = new Vector2(0, -camera.Size - 1f / Sprite.PixelsPerUnit);
    }

    static Vector2 InWorld(float x, float y) => new Vector2(x, y) / Sprite.PixelsPerUnit;
}
