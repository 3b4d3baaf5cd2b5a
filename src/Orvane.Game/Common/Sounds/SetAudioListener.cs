namespace Orvane.Game.Common;

/// <summary>Brings the listener down to the ground while the view is zoomed in, so that what is seen close is heard close.</summary>
public sealed class SetAudioListener(SoundListener listener, Camera Camera, TouchCamera _TouchCamera) : Behaviour
{
    // Below this share of the widest zoom the view counts as close.
    const float CloseShare = 2f / 3;

    /// <summary>Gives the camera its listener.</summary>
    public static SetAudioListener Build(Camera camera, TouchCamera touchCamera)
    {
        var node = camera.Node.Child("Listener");
        return node.Add(new SetAudioListener(node.Add(new SoundListener()), camera, touchCamera));
    }

    protected override void OnFrame() =>
        listener.Depth = Camera.Size < _TouchCamera.WidestZoom * CloseShare ? SoundListener.CameraHeight : 0;
}
