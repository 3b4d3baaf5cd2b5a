using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>
/// Frames the farm as it opens, so that every upright display shows the same width of it.
/// The map has the last word on the camera's limits, each time that it is sized.
/// </summary>
public sealed class AutoCameraSize(Camera m_CameraTarget, TouchCamera m_Camera) : Behaviour
{
    // How far above the gate the camera looks, as a share of its size: the gate and the road stay clear of the bottom bar.
    const float LookAhead = 0.36f;

    public required Vector2 ReferencePixel { get; init; }

    /// <summary>The camera's size on a display of the reference shape.</summary>
    public required float ReferenceSize { get; init; }

    public required IReadOnlyList<GradeCameraBoundary> CameraBoundaryList { get; init; }

    public void SetSize(int grade)
    {
        var display = GetScreenResolution();
        if (display.X >= display.Y) return;

        m_Camera.MaxZoom = display.Y / display.X / (ReferencePixel.Y / ReferencePixel.X) * ReferenceSize;
        var boundary = CameraBoundaryList.FirstOrDefault(entry => entry.UnlockGrade == grade) ?? CameraBoundaryList[^1];
        m_Camera.Bounds = boundary.BoxColliderBoundary;
    }

    protected override void OnCreate() => ListenWhileEnabled<int>(GameEvents.Current.OnGradeEvent, SetSize);

    protected override void OnStart()
    {
        SetSize(GameManager.instance.Grade);
        m_CameraTarget.Size = m_Camera.WidestZoom;
        Node.Position = new Vector2(0, m_CameraTarget.Size * LookAhead - 1);
    }

    /// <summary>That of the display, whatever the size of the window.</summary>
    Vector2 GetScreenResolution() => Runtime.Device.DisplaySize;

    public sealed record GradeCameraBoundary(int UnlockGrade, Rect BoxColliderBoundary);
}
