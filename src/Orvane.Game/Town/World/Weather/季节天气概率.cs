namespace Orvane;

/// <summary>A season's weather, in per cent. Only sunshine is left to chance; the rest says which bad weather the season has.</summary>
public sealed record 季节天气概率(int 晴天概率, int 阴天概率, int 下雨概率, int 下雪概率)
{
    /// <param name="roll">From 0 to 99.</param>
    public 天气类型 WeatherFor(int roll) =>
        roll <= 晴天概率 ? 天气类型.晴天
        : 下雨概率 != 0 ? 天气类型.下雨
        : 下雪概率 != 0 ? 天气类型.下雪
        : 天气类型.晴天;
}
