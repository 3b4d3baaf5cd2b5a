using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Follows the player at the chosen zoom, and never looks past the edge of an outdoor map.</summary>
public sealed class TownCamera(Camera camera, Node player) : Behaviour
{
    public const float MinZoom = 3;
    public const float DefaultZoom = 5;
    public const float MaxZoom = 8;

    // Measured along the window's shorter side, so that things are as large upright as on their side.
    const float CellsPerZoom = 3;

    // No stride is this long: the player has been put somewhere else.
    const float LeapDistance = 2;

    readonly FollowCamera follower = new(camera) { Target = player };
    Vector2 lastSeenAt;

    public static TownCamera instance => Live.Get<TownCamera>();

    /// <summary>The larger, the more is in view.</summary>
    public float Zoom { get; set => field = Math.Clamp(value, MinZoom, MaxZoom); } = DefaultZoom;

    public static TownCamera Build(Node parent, Node player)
    {
        var node = parent.Child("Camera", player.Position);
        node.Add(new SoundListener { Depth = SoundListener.CameraHeight });
        var townCamera = node.Add(new TownCamera(node.Add(new Camera { Background = Theme.Night }), player));
        node.Add(townCamera.follower);
        return townCamera;
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnLateFrame()
    {
        if (TownGameManager.instance.MapAt(player.Position) is not { } map) return;
        Vector2 screen = Runtime.ScreenSize;
        var pixelsPerCell = MathF.Min(screen.X, screen.Y) / (Zoom * CellsPerZoom);
        if (!map.IsIndoors) pixelsPerCell = MathF.Max(pixelsPerCell, MathF.Max(screen.X / map.Bounds.Width, screen.Y / map.Bounds.Height));
        camera.Size = screen.Y / MathF.Ceiling(pixelsPerCell) / 2;
        follower.Bounds = map.Bounds;
        if (Vector2.Distance(lastSeenAt, player.Position) > LeapDistance) follower.Snap();
        lastSeenAt = player.Position;
    }
}
