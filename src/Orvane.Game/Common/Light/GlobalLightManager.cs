namespace Orvane.Game.Common;

/// <summary>Colours the world by the hour, and tells the night lights when to burn.</summary>
public sealed class GlobalLightManager : Behaviour
{
    const float FadeSeconds = 2;

    Tween? GlobalLightTween;

    public static GlobalLightManager Instance => Live.Get<GlobalLightManager>();

    public AmbientLight GlobalLight { get; } = new();

    /// <summary>Whether night lights should burn now.</summary>
    public bool GetIsLight() => WorldManager.Find() is { } world && Daylight.IsNight(world.Hour);

    /// <summary>Sets the light at once. A world that opens at dusk has its lamps lit until the next refresh.</summary>
    public void SetGlobalLight(int hour)
    {
        GlobalLightTween?.Kill();
        GlobalLight.Tint = ColorAt(hour);
        GameEvents.Current.OnLightChangeEvent.Raise(Daylight.IsNight(hour) || hour >= Daylight.DuskHour);
    }

    public void RefreshGlobalLight(int hour)
    {
        GlobalLightTween?.Kill();
        var color = ColorAt(hour);
        if (!AreAlike(GlobalLight.Tint, color)) GlobalLightTween = GlobalLight.TintTo(color, FadeSeconds);
        GameEvents.Current.OnLightChangeEvent.Raise(Daylight.IsNight(hour));
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        Node.Add(GlobalLight);
    }

    static bool AreAlike(Color a, Color b)
    {
        const float Negligible = 1e-10f;
        return new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < Negligible;
    }

    Color ColorAt(int hour) => Runtime.Data.Sheet<Daylight>().ColorAt(hour, TownWeather.Current.Today == 天气类型.下雨);
}
