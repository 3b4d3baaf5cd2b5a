using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Common;

/// <summary>
/// What a save may hold that the game itself could never have made: a player's edit, another program, a damaged disk. Each is
/// brought back within what the game makes and said in the log; read inside <see cref="SaveManager.Interpret"/>, that has the file
/// kept as it was found before the next save writes over it.
/// </summary>
public static class SaveLimits
{
    static Log Log => Runtime.Current.Log;

    /// <summary>Says that a record of a file has been left out, and why.</summary>
    public static void LeftOut(string fileName, string record, string why) => Log.Warning($"Left out {record} of {fileName}: {why}.");

    /// <summary>The value, or the nearest that the game can make.</summary>
    public static int Within(int value, int min, int max, string fileName, string what)
    {
        var within = Math.Clamp(value, min, max);
        if (within != value) Log.Warning($"{what} of {fileName} was {value}, which the game never makes; it is taken as {within}.");
        return within;
    }

    /// <summary>
    /// The first records of a list, as many as the game could have made. A save that holds more is refused beyond that, and
    /// quickly, since the rest is never read: loading is one frame, which nothing could end while it lasted.
    /// </summary>
    public static bool TryLoadAtMost<T>(string key, string fileName, int most, string what, [MaybeNullWhen(false)] out List<T> records)
    {
        if (!SaveManager.LoadFirst(key, fileName, most, out records, out var count)) return false;
        if (count > most) Log.Warning($"{fileName} holds {count} {what}, and no more than {most} can be made; those after the first {most} are left out.");
        return true;
    }

    /// <inheritdoc cref="TryLoadAtMost"/>
    public static List<T> AtMost<T>(string key, string fileName, int most, string what) =>
        TryLoadAtMost<T>(key, fileName, most, what, out var records) ? records : [];
}
