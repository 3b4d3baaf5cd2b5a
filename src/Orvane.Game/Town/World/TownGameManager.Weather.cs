using Orvane.Game.Common;

namespace Orvane.Game.Town;

// The forecast: a queue of weathers that moves on each morning.
public sealed partial class TownGameManager
{
    // Today's and tomorrow's: the maps ask for the new day's before the queue moves on.
    const int FewestWeathers = 2;

    readonly List<天气类型> weathers = [];

    /// <summary>Today's weather, then that of the days to come.</summary>
    public IReadOnlyList<天气类型> Weathers => weathers;

    void ShowSky()
    {
        GlobalLightManager.Instance.RefreshGlobalLight(Hour);
        EnvironmentalSystem._Instantiate.UpdateWeather();
    }

    void AdvanceWeather()
    {
        weathers.RemoveAt(0);
        增加未来天气();
        TownWeather.Current.Today = weathers[0];
    }

    void 增加未来天气() => weathers.Add(Rules.场景季节天气概率[Season].WeatherFor(Runtime.Stream("weather").Range(0, 100)));

    void LoadWeathers()
    {
        if (SaveManager.Load<List<天气类型>>(SaveKeys.Weathers, SaveFiles.GameInfo, out var saved))
        {
            weathers.Clear();
            weathers.AddRange(saved.Where(Enum.IsDefined));
        }
        while (weathers.Count < FewestWeathers) 增加未来天气();
        TownWeather.Current.Today = weathers[0];
    }
}
