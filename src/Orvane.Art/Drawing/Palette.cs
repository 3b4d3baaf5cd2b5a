/*
 * Reads the palette file once, when constructed, into ramps looked up by name, and faults on a bad
 * line so that art is never drawn from a half-read palette.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Art;

/// <summary>The ramps that all art is drawn in.</summary>
public sealed class Palette
{
    const string File = "art/palette.txt";

    readonly Dictionary<string, Ramp> ramps = [];

    public Palette(ContentFolder content)
    {
        foreach (var line in content.Lines(File))
        {
            // ToArray parses the words at once, so a bad colour faults here and not at first use.
            var tones = line.Words[1..].Select(word =>
                Color.TryParse(word, out var color) ? Pixel.From(color) : throw line.Fault($"'{word}' is not a colour.")).ToArray();
            // Ramp clamps its steps between 0 and Count - 1, which throws when there are no tones.
            if (tones.Length == 0) throw line.Fault($"the ramp '{line.Words[0]}' has no colours.");
            if (!ramps.TryAdd(line.Words[0], new Ramp(tones))) throw line.Fault($"there are two ramps named '{line.Words[0]}'.");
        }
    }

    public Ramp this[string name] =>
        TryGet(name, out var ramp) ? ramp : throw new ContentException($"content/{File}: there is no ramp named '{name}'.");

    public bool TryGet(string name, [NotNullWhen(true)] out Ramp? ramp) => ramps.TryGetValue(name, out ramp);
}
