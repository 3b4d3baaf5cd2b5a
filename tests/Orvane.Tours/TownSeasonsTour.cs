namespace Orvane.Tours;

/// <summary>The town in each season and weather, and by night. Each picture starts from a save of its own.</summary>
public sealed class TownSeasonsTour : Tour
{
    public override void Play(TourPlayer player)
    {
        Visit("autumn-leaves", Seasons.秋天, 10, 天气类型.晴天, "map.forest", "crossing");
        Visit("spring-rain", Seasons.春天, 10, 天气类型.下雨, "map.home", "field");
        Visit("summer-dusk", Seasons.夏天, 18, 天气类型.晴天, "map.beach", "sands");
        Visit("winter-snow", Seasons.冬天, 10, 天气类型.下雪, "map.village", "square");
        Visit("village-by-night", Seasons.夏天, 21, 天气类型.晴天, "map.village", "square");
        player.Wait(15).Picture("dozing-on-the-benches");
        Visit("home-by-night", Seasons.冬天, 21, 天气类型.下雪, "map.home", "field");
        player.TravelTo("map.cottage").Picture("cottage-by-night");

        void Visit(string picture, Seasons season, int hour, 天气类型 weather, string map, string point)
        {
            // Reopening saves the town that was live, so the new save is prepared from the title.
            player.Reload("title").Game.WithDate(season, hour: hour).WithWeather(weather).WithPlayerAt(map, point).StartTown();
            player.Wait(6).Picture(picture);
        }
    }
}
