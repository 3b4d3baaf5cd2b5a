/*
 * Synthesises each clip and writes it behind a plain PCM header. WriteAll names the files and
 * works on them in parallel, each with its own writer, and Write lays out the header fields in the
 * order that the format fixes.
 */
namespace Orvane.Art;

/// <summary>Writes clips as 16-bit WAV files, to be listened to outside the game.</summary>
public static class WavFile
{
    const short BytesPerSample = sizeof(short);
    const short BytesPerFrame = SoundClip.Channels * BytesPerSample;
    /// <summary>
    /// The header bytes counted by the RIFF size, which leaves out the first 8: 8 for 'WAVEfmt ', 4
    /// + 16 for the format and 8 for the data chunk's name and size.
    /// </summary>
    const int HeaderLength = 36;
    const int FormatLength = 16;
    const short Uncompressed = 1;

    /// <summary>One file for each tune and for each take of each effect.</summary>
    public static void WriteAll(SoundLibrary library, string folder)
    {
        Directory.CreateDirectory(folder);
        var takes = library.Sounds.SelectMany(sound =>
            sound.Clips.Select((clip, take) => (Name: $"{clip.Name}-{take + 1}", clip, sound.Volume)));
        var files = takes.Concat(library.Tunes.Select(clip => (Name: $"tune-{clip.Name}", clip, Volume: 1f)));
        Parallel.ForEach(files, file => Write(file.clip.Synthesise().Result, file.Volume, Path.Combine(folder, $"{file.Name}.wav")));
    }

    static void Write(short[] samples, float volume, string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderLength + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(Uncompressed);
        // BinaryWriter picks the field's width from the argument's type, so this cast makes it two
        // bytes rather than four.
        file.Write((short)SoundClip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples) file.Write((short)(sample * volume));
    }
}
