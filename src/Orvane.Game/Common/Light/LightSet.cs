namespace Orvane.Game.Common;

/// <summary>Has a light burn by night, at the intensity that it was given.</summary>
public sealed class LightSet(PointLight light, LightSet.LightEnum mode = LightSet.LightEnum.Linear) : LampListener
{
    const float FadeSeconds = 1;
    const float FlickerSeconds = 0.5f;

    Tween? lightTween;

    public enum LightEnum { None, Linear, Flicker }

    public float DefaultIntensity { get; } = light.Intensity;

    /// <summary>Burns by day instead.</summary>
    public bool IsReverse { get; init; }

    public override void OnLightChangeEventCalled(bool lightSwitch)
    {
        lightTween?.Kill();
        if (lightSwitch == IsReverse) GoOff();
        else GoOn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        light.Intensity = 0;
    }

    void GoOn()
    {
        light.IsEnabled = true;
        if (mode == LightEnum.None || light.Intensity == DefaultIntensity) light.Intensity = DefaultIntensity;
        else if (mode == LightEnum.Linear) FadeTo(DefaultIntensity, FadeSeconds);
        else FadeTo(DefaultIntensity, FlickerSeconds).Looped(backAndForth: true);
    }

    void GoOff()
    {
        if (mode == LightEnum.None || light.Intensity == 0) PutOut();
        else FadeTo(0, FadeSeconds).OnComplete(PutOut);
    }

    void PutOut() => (light.Intensity, light.IsEnabled) = (0, false);

    Tween FadeTo(float intensity, float seconds) =>
        lightTween = this.Animate(light.Intensity, intensity, seconds, value => light.Intensity = value);
}
