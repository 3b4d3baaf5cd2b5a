using System.Collections.Concurrent;
using SkiaSharp;

namespace Orvane.Art;

/// <summary>The system's Chinese font, with its other fonts standing in for characters that it lacks. Games on any thread may share one.</summary>
public sealed class SystemFont : IFont
{
    internal const char ChineseSample = '农';

    // Large enough that rounding inside the font scaler does not show in an advance.
    const float MeasuringSize = 256;

    static readonly string[] Languages = ["zh-CN"];

    readonly Lock gate = new();
    readonly ConcurrentDictionary<char, float> advances = [];
    readonly GlyphAtlas atlas = new();
    readonly SKTypeface typeface;
    readonly string face;

    SystemFont(SKTypeface typeface, string face) => (this.typeface, this.face) = (typeface, face);

    /// <summary>Null when no installed font draws Chinese characters.</summary>
    public static SystemFont? Find() => FindAmong(FontCandidates.OfThisSystem());

    /// <summary>For the player to whom <see cref="Find"/> gave nothing: which fonts the game looks for on this system.</summary>
    public static string WhatToInstall => FontCandidates.WhatToInstall(FontCandidates.ThisSystem);

    /// <summary>
    /// The first candidate that really draws the sample with ink. A font manager that does not know a family may still hand back a
    /// face, one without Chinese or even without any glyph at all, and every text drawn in it comes out empty.
    /// </summary>
    internal static SystemFont? FindAmong(IEnumerable<FontCandidate> candidates)
    {
        // A face passed over is not disposed: the font manager may hand the same one to others.
        foreach (var candidate in candidates)
        {
            if (candidate.Open() is { } typeface && DrawsWithInk(typeface, ChineseSample))
            {
                return new SystemFont(typeface, $"{typeface.FamilyName}, {candidate.Source}");
            }
        }
        return null;
    }

    /// <summary>The face in use and how it was found, for the log.</summary>
    public override string ToString() => face;

    public float Advance(char character) => advances.GetOrAdd(character, static (key, self) => self.Measure(key), this);

    public Glyph Rasterise(char character, int pixelSize, bool isBold, int outline)
    {
        var key = new GlyphAtlas.Key(character, pixelSize, isBold, outline);
        lock (gate) return atlas.Find(key) ?? Draw(key);
    }

    internal static SKTypeface? Match(char character) => SKFontManager.Default.MatchCharacter(null, Languages, character);

    static bool DrawsWithInk(SKTypeface typeface, char character)
    {
        const int SampleSize = 32;
        using var font = new SKFont(typeface, SampleSize);
        if (!font.ContainsGlyph(character)) return false;
        using var coverage = new SKBitmap(new SKImageInfo(2 * SampleSize, 2 * SampleSize, SKColorType.Alpha8));
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.Clear();
        canvas.DrawText(character.ToString(), SampleSize / 2, SampleSize * 3 / 2, SKTextAlign.Left, font, paint);
        foreach (var alpha in coverage.GetPixelSpan())
        {
            if (alpha != 0) return true;
        }
        return false;
    }

    SKFont FontFor(char character, float size)
    {
        var font = new SKFont(typeface, size) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight, LinearMetrics = true };
        if (!font.ContainsGlyph(character)) font.Typeface = Match(character) ?? typeface;
        return font;
    }

    float Measure(char character)
    {
        lock (gate)
        {
            using var font = FontFor(character, MeasuringSize);
            return font.MeasureText(character.ToString()) / MeasuringSize;
        }
    }

    Glyph Draw(GlyphAtlas.Key key)
    {
        var text = key.Character.ToString();
        using var font = FontFor(key.Character, key.PixelSize);
        font.Embolden = key.IsBold;
        font.MeasureText(text, out var ink);
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, key.Outline + 1, key.Outline + 1), outwards: true);

        using var coverage = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * key.Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint);
        return atlas.Add(key, coverage, new Int2(box.Left, box.Top));
    }
}
