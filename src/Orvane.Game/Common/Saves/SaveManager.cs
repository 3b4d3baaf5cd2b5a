using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Common;

/// <summary>The game's one door to its save files.</summary>
public static class SaveManager
{
    static SaveStore Store => Runtime.Current.Service<SaveStore>();

    /// <summary>The value reaches the disk when the frame ends; the store itself tells the player if it cannot.</summary>
    public static void Save<T>(string key, T value, string fileName) => Store.Save(key, value, fileName);

    /// <inheritdoc cref="SaveStore.TryLoad"/>
    public static bool Load<T>(string key, string fileName, [MaybeNullWhen(false)] out T value) => Store.TryLoad(key, fileName, out value);

    public static T LoadOr<T>(string key, string fileName, T fallback) => Load<T>(key, fileName, out var value) ? value : fallback;

    /// <inheritdoc cref="SaveStore.TryLoadFirst"/>
    public static bool LoadFirst<T>(string key, string fileName, int most, [MaybeNullWhen(false)] out List<T> records, out int count) =>
        Store.TryLoadFirst(key, fileName, most, out records, out count);

    /// <inheritdoc cref="SaveStore.Rehearse"/>
    public static void Rehearse(Action save) => Store.Rehearse(save);

    /// <inheritdoc cref="SaveStore.Interpret"/>
    public static void Interpret(string fileName, Action load) => Store.Interpret(fileName, load);

    /// <summary>False on a first run: nothing has been saved in either world. Files that the game never writes count for nothing.</summary>
    public static bool IsFile() => GameSaves.All.Any(Store.Has);

    /// <summary>Deletes the saves of both worlds, and nothing else.</summary>
    public static void DeleteFile() => Store.DeleteAll(GameSaves.All);

    public static void DeleteFile(string fileName) => Store.Delete(fileName);
}
