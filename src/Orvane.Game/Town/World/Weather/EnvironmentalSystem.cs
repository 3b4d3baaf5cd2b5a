/*
 * Chooses one of five sets of weather particles by the day's weather and the season, and shows it
 * while the player is outdoors. Build makes the sets switched off, and UpdateWeather swaps the one
 * kept in Showing for today's. The choice is made only when UpdateWeather is called, so a journey
 * calls it after moving the player. Between calls the open WeatherTerminal follows the player by
 * itself.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Shows the day's weather round the player: rain, snow, or on a fine day the season's falling leaves.</summary>
public sealed class EnvironmentalSystem(TownGameManager _TownGameManager) : Behaviour
{
    public static EnvironmentalSystem _Instantiate => Live.Get<EnvironmentalSystem>();

    public required WeatherTerminal 雨 { get; init; }
    public required WeatherTerminal 雪 { get; init; }
    public required WeatherTerminal 落叶_春 { get; init; }
    public required WeatherTerminal 落叶_夏 { get; init; }
    public required WeatherTerminal 落叶_秋 { get; init; }

    public WeatherTerminal? Showing { get; private set; }

    /// <summary>
    /// Rain and snow look the same in each season, so only a fine day asks for it. Whatever matches
    /// no case, such as a fine day in winter, shows nothing.
    /// </summary>
    WeatherTerminal? Todays => (_TownGameManager.Weathers[0], _TownGameManager.Season) switch
    {
        (天气类型.下雪, _) => 雪,
        (天气类型.下雨, _) => 雨,
        (天气类型.晴天, Seasons.春天) => 落叶_春,
        (天气类型.晴天, Seasons.夏天) => 落叶_夏,
        (天气类型.晴天, Seasons.秋天) => 落叶_秋,
        _ => null,
    };

    public static EnvironmentalSystem Build(Node parent, TownGameManager town)
    {
        var sky = parent.Child("Weather");
        return sky.Add(new EnvironmentalSystem(town)
        {
            雨 = Set("Rain", WeatherParticles.Rain(), WeatherParticles.Splashes()),
            雪 = Set(null, WeatherParticles.Snow(perSecond: 1100)),
            落叶_春 = Set(null, WeatherParticles.Drifting("petal", perSecond: 65)),
            落叶_夏 = Set(null, WeatherParticles.Drifting("leaf", perSecond: 20)),
            落叶_秋 = Set(null, WeatherParticles.Drifting("autumn_leaf", perSecond: 85)),
        });

        WeatherTerminal Set(string? sound, params Emitter[] emitters)
        {
            var node = sky.Child("Set");
            // Open puts the set over the player before it switches the node on.
            node.IsActive = false;
            return node.Add(new WeatherTerminal(town.Player, emitters) { Sound = sound });
        }
    }

    public void UpdateWeather()
    {
        CloseWeather();
        // CloseWeather has just emptied Showing, so indoors, or where MapAt finds no map, it stays
        // null and nothing opens.
        if (_TownGameManager.MapAt(_TownGameManager.Player.Position) is { IsIndoors: false }) Showing = Todays;
        Showing?.Open();
    }

    public void CloseWeather()
    {
        Showing?.Close();
        Showing = null;
    }

    protected override void OnCreate() => Live.Register(this);
}
