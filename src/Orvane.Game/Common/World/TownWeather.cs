namespace Orvane.Game.Common;

/// <summary>The weather as the town last had it. It outlives the town's scene, so a rainy day is as grey on the farms.</summary>
public sealed class TownWeather
{
    public static TownWeather Current => Runtime.Current.Service<TownWeather>();

    public 天气类型 Today { get; set; } = 天气类型.晴天;
}
