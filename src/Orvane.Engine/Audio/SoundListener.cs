namespace Orvane.Engine.Audio;

/// <summary>The ears that positioned sounds are heard with. The one enabled last counts.</summary>
public sealed class SoundListener : Behaviour
{
    /// <summary>How far above the ground the camera hangs.</summary>
    public const float CameraHeight = 20;

    const float FullVolumeDistance = 10;

    // However far off, a sound still tells the player that something happened.
    const float FaintestGain = 0.25f;
    const float WidestPan = 0.6f;

    /// <summary>How far the listener has come down from the camera towards the ground.</summary>
    public float Depth { get; set; }

    /// <summary>The left and right gain of a sound at this place.</summary>
    public Vector2 Hear(Vector2 position)
    {
        var offset = new Vector3(position - Node.Position, CameraHeight - Depth);
        var distance = MathF.Max(offset.Length(), FullVolumeDistance);
        var pan = WidestPan * offset.X / distance;
        return Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * MathF.Max(FullVolumeDistance / distance, FaintestGain);
    }

    protected override void OnEnable() => Runtime.System<Mixer>().Listener = this;

    protected override void OnDisable()
    {
        var mixer = Runtime.System<Mixer>();
        if (mixer.Listener == this) mixer.Listener = null;
    }
}
