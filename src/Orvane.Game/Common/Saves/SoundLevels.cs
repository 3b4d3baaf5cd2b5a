namespace Orvane.Game.Common;

/// <summary>Where a world keeps the mixer's two levels, and how loud its music is until the player says otherwise.</summary>
public sealed class SoundLevels(string fileName, float defaultMusic)
{
    const float Loudest = 0;

    static Mixer Mixer => Runtime.Current.System<Mixer>();

    public void Save()
    {
        SaveManager.Save(SaveKeys.Music, Mixer[MixerChannel.Music], fileName);
        SaveManager.Save(SaveKeys.GameSound, Mixer[MixerChannel.GameSound], fileName);
    }

    /// <summary>Wanted before the scene's first frame, or its music would start at the last scene's level.</summary>
    public void Load()
    {
        Mixer[MixerChannel.Music] = LoadLevel(SaveKeys.Music, defaultMusic);
        Mixer[MixerChannel.GameSound] = LoadLevel(SaveKeys.GameSound, Loudest);
    }

    /// <summary>For a scene with no settings of its own: what the player has switched off in either world stays off.</summary>
    public static void MuteAsSaved()
    {
        foreach (var file in (string[])[SaveFiles.GameInfo, SaveFiles.PlayerSettings])
        {
            if (SaveManager.LoadOr(SaveKeys.Music, file, Loudest) <= Mixer.Muted) Mixer[MixerChannel.Music] = Mixer.Muted;
            if (SaveManager.LoadOr(SaveKeys.GameSound, file, Loudest) <= Mixer.Muted) Mixer[MixerChannel.GameSound] = Mixer.Muted;
        }
    }

    float LoadLevel(string key, float fallback) => Math.Clamp(SaveManager.LoadOr(key, fileName, fallback), Mixer.Muted, Loudest);
}
