/*
 * Defines the sheet command, which exports the game's art and sounds for looking over. Run loads
 * the content once, then writes sheets of sprites, sheets of animation clips, the terrain pictures
 * and the WAV files, each only where its name matches the prefix. Chosen picks the assets by name,
 * and WriteSheets splits them into families and saves the pages of each.
 */
using System.CommandLine;
using Orvane.Art;

namespace Orvane.Dev;

static class SheetCommand
{
    const string SoundFolder = "sound";

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var only = new Option<string>("--only") { Description = "Only names that start with this.", DefaultValueFactory = _ => "" };
        var command = new Command("sheet", "Writes labelled contact sheets of the art, and every sound as WAV.") { folder, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(only)));
        return command;
    }

    static void Run(DirectoryInfo folder, string prefix)
    {
        folder.Create();
        var content = ContentFolder.Locate();
        var art = ArtLibrary.Load(content);
        WriteSheets(Chosen<Sprite>(art, prefix), folder, "");
        WriteSheets(Chosen<AnimatorController>(art, prefix).SelectMany(FrameStrips.Of), folder, "-clips");
        // Here the family name must start with the prefix, not the other way round: "terr" draws
        // the maps, while "terrain/x" can only choose single assets.
        if (TerrainSheet.Family.StartsWith(prefix, StringComparison.Ordinal)) TerrainSheet.Write(content, art, folder);
        if (SoundFolder.StartsWith(prefix, StringComparison.Ordinal))
        {
            WavFile.WriteAll(SoundLoader.Load(content), Path.Combine(folder.FullName, SoundFolder));
        }
    }

    static IEnumerable<T> Chosen<T>(ArtLibrary art, string prefix) where T : class =>
        art.Names<T>().Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Select(((IArtLibrary)art).Get<T>);

    /// <summary>
    /// The suffix keeps clip sheets from overwriting the sprite sheets of the same family.
    /// </summary>
    static void WriteSheets(IEnumerable<Sprite> sprites, DirectoryInfo folder, string suffix)
    {
        // The family is the text before the first slash or space. Strip names put spaces after the
        // controller's name, so "hen idle still down" falls under "hen".
        foreach (var family in sprites.GroupBy(sprite => sprite.Name.Split('/', ' ')[0] + suffix))
        {
            foreach (var (index, page) in new ContactSheet([.. family]).Pages().Index())
            {
                // The first page has no number and the second gets 2: crops.png, then crops-2.png.
                var path = Path.Combine(folder.FullName, index == 0 ? $"{family.Key}.png" : $"{family.Key}-{index + 1}.png");
                File.WriteAllBytes(path, page);
                Console.WriteLine(path);
            }
        }
    }
}
