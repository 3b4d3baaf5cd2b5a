/*
 * Gathers the entries of the sound folder's text files, refuses repeated names, then builds the
 * library. Instruments are read first because sounds and tunes look them up in the same
 * RecipeReader as they are read.
 */
namespace Orvane.Art;

/// <summary>Reads and checks everything in content/sound. No samples are made until a clip is played on a device.</summary>
public static class SoundLoader
{
    public static SoundLibrary Load(ContentFolder content)
    {
        var entries = content.List("sound", "*.txt").SelectMany(path => SoundLine.ReadEntries(content.Lines(path))).ToList();
        CheckNames(entries);
        var byKind = entries.ToLookup(entry => entry.Keyword);
        var recipes = new RecipeReader();
        foreach (var entry in byKind["instrument"]) recipes.AddInstrument(entry);
        return new SoundLibrary(
            [.. byKind["sound"].Select(recipes.ReadSound)],
            [.. byKind["tune"].Select(entry => new TuneReader(recipes, entry).Read())]);
    }

    static void CheckNames(List<SoundLine> entries)
    {
        HashSet<(string, string)> seen = [];
        foreach (var entry in entries)
        {
            // The key includes the keyword, so a sound and a tune may share a name, but two sounds
            // may not.
            if (!seen.Add((entry.Keyword, entry.Name))) throw entry.Fault("that name is taken");
        }
    }
}
