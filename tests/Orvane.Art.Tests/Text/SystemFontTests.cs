/*
 * Checks the search for a typeface that can draw Chinese, and the advice given when there is none.
 * Candidates are tried through SystemFont, and a found font is judged by the ink of a glyph it
 * rasterises or by the candidate name at the end of its text. The tests that expect a font need a
 * Chinese one installed on the machine that runs them.
 */
using SkiaSharp;

namespace Orvane.Art.Tests;

public class SystemFontTests
{
    [Fact]
    public void The_installed_font_draws_chinese_with_ink()
    {
        var font = SystemFont.Find();

        Assert.NotNull(font);
        var glyph = font.Rasterise('农', pixelSize: 24, isBold: false, outline: 0);
        Assert.Contains(Inside(glyph), pixel => pixel.A > 0);
        Assert.False(string.IsNullOrWhiteSpace(font.ToString()));
    }

    /// <summary>
    /// Three candidates cover the three outcomes: no face at all, a face that lacks Chinese, and
    /// one matched by the sample text. The order matters, since the good face must be reached past
    /// both failures.
    /// </summary>
    [Fact]
    public void A_face_found_by_name_that_cannot_draw_chinese_is_passed_over()
    {
        // Asked for a family it does not know, a font manager may hand back a face with no Chinese, or no glyphs at all.
        var font = SystemFont.FindAmong(
        [
            new FontCandidate("nothing", () => null),
            new FontCandidate("a face without Chinese", () => SKTypeface.Default),
            new FontCandidate("the Chinese face", () => SystemFont.Match(SystemFont.ChineseSample)),
        ]);

        Assert.NotNull(font);
        Assert.EndsWith(", the Chinese face", font.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void No_font_is_found_when_no_face_draws_chinese() =>
        Assert.Null(SystemFont.FindAmong([new FontCandidate("a face without Chinese", () => SKTypeface.Default)]));

    /// <summary>
    /// Each row names a family that the advice for that system must contain. Debian may be
    /// mentioned for Linux alone, so the flag is compared for equality and the other two rows fail
    /// if it appears. Enum.Parse throws if a platform's name no longer matches its row.
    /// </summary>
    [Theory]
    [InlineData("Windows", "Microsoft YaHei", false)]
    [InlineData("Mac", "PingFang SC", false)]
    [InlineData("Linux", "WenQuanYi Micro Hei", true)]
    public void A_player_without_a_chinese_font_is_told_of_the_fonts_of_his_own_system(string system, string family, bool namesPackage)
    {
        var advice = FontCandidates.WhatToInstall(Enum.Parse<FontCandidates.Platform>(system));

        Assert.Contains(family, advice, StringComparison.Ordinal);
        Assert.Equal(namesPackage, advice.Contains("Debian", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads the glyph's own area and not the whole bitmap, where other glyphs may lie and would
    /// pass for its ink.
    /// </summary>
    static IEnumerable<Pixel> Inside(Glyph glyph)
    {
        for (var y = 0; y < glyph.Area.Height; y++)
        {
            for (var x = 0; x < glyph.Area.Width; x++) yield return glyph.Bitmap[glyph.Area.X + x, glyph.Area.Y + y];
        }
    }
}
