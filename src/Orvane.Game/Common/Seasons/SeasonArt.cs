namespace Orvane.Game.Common;

public static class SeasonArt
{
    /// <summary>The four pieces of art named by a pattern such as "tree/oak/*", where the star stands for the season.</summary>
    public static BySeason<T> Get<T>(string pattern) where T : class =>
        Each(season => Runtime.Current.Art.Get<T>(pattern.Replace("*", season)));

    /// <summary>Asks for something under each season's name, as the art spells it.</summary>
    public static BySeason<T> Each<T>(Func<string, T> find) => new(find("spring"), find("summer"), find("autumn"), find("winter"));
}
