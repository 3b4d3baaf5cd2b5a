namespace Orvane.Game.Common;

public static class SeasonArt
{
    /// <summary>The four pieces of art named by a pattern such as "tree/oak/*", where the star stands for the season.</summary>
    public static BySeason<T> Get<T>(string pattern) where T : class
    {
        return new BySeason<T>(In("spring"), In("summer"), In("autumn"), In("winter"));

        T In(string season) => Runtime.Current.Art.Get<T>(pattern.Replace("*", season));
    }
}
