namespace Orvane.Game.Sandbox;

/// <summary>Keeps a part of a stage as large as it will go in the room that the dock leaves, whatever the window.</summary>
sealed class StageFraming(Camera camera, Rect subject) : Behaviour
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Vector2 screen = Runtime.ScreenSize;
        var dock = SandboxScene.DockHeight * Least(screen / ScreenCanvas.LeastSize);
        var pixelsPerCell = MathF.Max(1, MathF.Floor(Least((screen - Vector2.UnitY * dock) / subject.Size)));
        camera.Size = screen.Y / pixelsPerCell / 2;
        Node.LocalPosition = subject.Centre - Vector2.UnitY * dock / pixelsPerCell / 2;
    }

    static float Least(Vector2 pair) => MathF.Min(pair.X, pair.Y);
}
