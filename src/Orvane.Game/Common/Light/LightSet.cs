/*
 * Turns a point light on or off when the light event comes, at once, by a fade or with a looping
 * flicker. Each event kills the running tween first, so two never drive the intensity together,
 * and the next starts from wherever the last one stopped.
 */
namespace Orvane.Game.Common;

/// <summary>Has a light burn by night, at the intensity that it was given.</summary>
public sealed class LightSet(PointLight Light, LightSet.LightEnum _LightEnum = LightSet.LightEnum.Linear) : LampListener
{
    const float FadeSeconds = 1;
    const float FlickerSeconds = 0.5f;

    Tween? LightTween;

    public enum LightEnum { None, Linear, Flicker }

    /// <summary>
    /// Read at construction, before OnCreate sets the light to 0.
    /// </summary>
    public float DefaultIntensity { get; } = Light.Intensity;

    /// <summary>Burns by day instead.</summary>
    public bool IsReverse { get; init; }

    public override void OnLightChangeEventCalled(bool LightSwitch)
    {
        LightTween?.Kill();
        // Equal values mean off: a reversed light goes out when the switch is true and burns when
        // it is false.
        if (LightSwitch == IsReverse) GoOff();
        else GoOn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Light.Intensity = 0;
    }

    void GoOn()
    {
        Light.IsEnabled = true;
        if (_LightEnum == LightEnum.None || Light.Intensity == DefaultIntensity) Light.Intensity = DefaultIntensity;
        else if (_LightEnum == LightEnum.Linear) FadeTo(DefaultIntensity, FadeSeconds);
        else FadeTo(DefaultIntensity, FlickerSeconds).Looped(backAndForth: true);
    }

    void GoOff()
    {
        // A fading light stays enabled until the fade completes, or it would vanish at once.
        if (_LightEnum == LightEnum.None || Light.Intensity == 0) PutOut();
        else FadeTo(0, FadeSeconds).OnComplete(PutOut);
    }

    void PutOut() => (Light.Intensity, Light.IsEnabled) = (0, false);

    Tween FadeTo(float intensity, float seconds) =>
        LightTween = this.Animate(Light.Intensity, intensity, seconds, value => Light.Intensity = value);
}
