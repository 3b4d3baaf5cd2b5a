namespace Orvane.Desktop;

/// <summary>Everything that is loaded once a process and shared by all its games.</summary>
public sealed record GameAssets(GameContent Content, SoundLibrary Sounds, IFont Font)
{
    /// <summary>Loads in the background, all side by side.</summary>
    /// <param name="firstScene">The scene that the game opens on.</param>
    public static async Task<GameAssets> Load(string firstScene)
    {
        var folder = ContentFolder.Locate();
        var art = Task.Run(() => LoadArt(folder, paintsTitle: firstScene == GameScenes.TitleName));
        var content = Task.Run(() => GameContent.Load(folder, art.GetAwaiter().GetResult));
        var sounds = Task.Run(() => SoundLoader.Load(folder));
        var font = Task.Run(FindFont);
        return new GameAssets(await content, await sounds, await font);
    }

    static ArtLibrary LoadArt(ContentFolder folder, bool paintsTitle)
    {
        var art = ArtLibrary.Load(folder);
        // Left until they are first shown, the title's large pictures would hold up the first frame. A game that starts past the
        // title may never show them, and would only carry them about.
        if (!paintsTitle) return art;
        var title = art.Names<Sprite>().Where(name => name.StartsWith("title/", StringComparison.Ordinal));
        _ = Task.Run(() => Parallel.ForEach(title, name => _ = art.Sprite(name).Image));
        return art;
    }

    static SystemFont FindFont()
    {
        try
        {
            return SystemFont.Find() ?? throw new StartupException($"No font with Chinese characters is installed. {SystemFont.WhatToInstall}");
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new StartupException("Fonts cannot be read without the fontconfig library (on Debian: libfontconfig1).", error);
        }
    }
}
