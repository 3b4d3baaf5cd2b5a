/*
 * Runs one reusable star node through a cycle: count 30 seconds, launch, fall, and count again
 * once the star has left the view or has been caught and has reached the hot-sale counter. OnFrame
 * steps the current phase, and OnTouch, called from TouchInteraction, moves a falling star to
 * Caught. PutAway hides the star and zeroes the count for both StartLauncher and StopLauncher.
 * Nothing flies until StartLauncher is called.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Every so often drops a star through the sky above what the player is looking at. Caught, it counts towards a hot sale.</summary>
public sealed class StarLauncher : Behaviour
{
    /// <summary>
    /// TouchInteraction knows the star by this node name.
    /// </summary>
    public const string StarName = "StarItem";

    // Seconds from one star's end to the next one's launch.
    const float time = 30;

    const float LeftOfCamera = 5;
    const float Gravity = 0.2f;
    const float Torque = -120;
    const float TouchSpeed = 20;
    const float ArrivalDistance = 0.2f;
    const float TouchRadius = 1.3f;

    // The star looks as large, and takes as long to fall, at every zoom as it does at this one.
    const float UsualZoom = 14;

    static readonly Vector2 Force = new(1, -1.8f);

    readonly Camera camera;
    readonly Emitter trail;
    Phase phase;
    float nowtime;
    Vector2 velocity;

    StarLauncher(Node node, Camera camera)
    {
        this.camera = camera;
        Star = new Node(node, StarName) { IsActive = false };
        Star.Add(new CircleCollider(TouchRadius) { IsTrigger = true });
        Star.AddSprite(Sprites.Get("icon/star"), layer: SortingLayer.HUD, order: 1).Node.Scale = new Vector2(1.5f);
        trail = Star.Add(new Emitter
        {
            Sprites = Sprites.Frames("particle/sparkle"),
            PlaysSprites = true,
            Rate = 16,
            Life = new Spread(0.7f, 1.4f),
            Area = Rect.Around(Vector2.Zero, Vector2.One),
            Layer = SortingLayer.HUD,
        });
    }

    /// <summary>
    /// Stopped comes first and so is the phase a new launcher starts in.
    /// </summary>
    enum Phase { Stopped, Counting, InTheSky, Caught }

    public static StarLauncher Instance => Live.Get<StarLauncher>();

    public Node Star { get; }

    /// <summary>Caught, and on its way to the counter.</summary>
    public bool IsTouch => phase == Phase.Caught;

    /// <summary>
    /// 1 at a camera size of 14; at 28 it is 2, which doubles the star's scale and its vertical
    /// speed.
    /// </summary>
    float Zoom => camera.Size / UsualZoom;

    public static StarLauncher Build(Node parent, Camera camera)
    {
        var node = parent.Child(nameof(StarLauncher));
        return node.Add(new StarLauncher(node, camera));
    }

    public void StartLauncher() => PutAway(Phase.Counting);

    /// <summary>
    /// A star already caught but still on its way is hidden uncounted.
    /// </summary>
    public void StopLauncher() => PutAway(Phase.Stopped);

    public void OnTouch()
    {
        // Only a falling star can be caught, so a second tap on its way to the counter neither
        // replays the sound nor counts twice.
        if (phase != Phase.InTheSky) return;
        phase = Phase.Caught;
        trail.Burst(12);
        GameSoundAudioSource.instance.PlayOneShot("Star");
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnFrame()
    {
        switch (phase)
        {
            case Phase.Counting when (nowtime += Time.Delta) >= time: Launch(); break;
            case Phase.InTheSky: Fall(); break;
            case Phase.Caught: FlyToCounter(); break;
        }
    }

    void PutAway(Phase next) => (phase, nowtime, Star.IsActive) = (next, 0, false);

    void Launch()
    {
        Star.Position = new Vector2(camera.Node.Position.X - LeftOfCamera, camera.View.Max.Y + TouchRadius * Zoom);
        (phase, velocity, Star.Rotation, Star.IsActive) = (Phase.InTheSky, Force, 0, true);
    }

    void Fall()
    {
        velocity.Y -= Gravity * Time.Delta;
        Star.Position += velocity * new Vector2(1, Zoom) * Time.Delta;
        Star.Rotation += Torque * Time.Delta;
        Star.Scale = new Vector2(Zoom);
        if (Star.Position.Y < camera.View.Y - TouchRadius * Zoom) StartLauncher();
    }

    void FlyToCounter()
    {
        // Worked out anew each frame, as the counter is placed on the screen while the camera can
        // move over the farm.
        var counter = camera.ToWorld(GameUI.Instance._HotSaleFrame.icon.ScreenRect.Centre);
        // Zoomed in, the speed stays at 20; at a Zoom of 2 it is 40.
        Star.Position = Star.Position.Towards(counter, TouchSpeed * MathF.Max(1, Zoom) * Time.Delta);
        if (Vector2.Distance(Star.Position, counter) >= ArrivalDistance) return;

        StartLauncher();
        GameManager.instance.AddStar(1, "a shooting star");
    }
}
