/*
 * Checks when MappedLight reports that its map must be drawn again. Each test primes a new
 * instance with one call to Changes, then reads the next call's answer as a comparison with that
 * frame. The priming comes first because an instance that remembers nothing answers true.
 */
using Orvane.Desktop;

namespace Orvane.Game.Tests;

public sealed class MappedLightTests
{
    /// <summary>
    /// About 87.39, 100.39, 172.33 and 198.9 in bytes: a channel near a half would make even the
    /// unchanged frame count as too near to say.
    /// </summary>
    static readonly Color Dusk = new(0.3427f, 0.3937f, 0.6758f, 0.78f);
    static readonly Int2 Size = new(720, 960);
    static readonly ScreenLight[] Lamps = [new(new Vector2(100, 200), 35, new Color(1, 0.8f, 0.5f, 0.9f))];

    /// <summary>
    /// The green of 100.5 is only a tenth of a byte from Dusk's 100.39, but could round either way,
    /// so a redraw is expected.
    /// </summary>
    public static TheoryData<string, Color, Int2, ScreenLight[], bool> Frames => new()
    {
        { "the same frame", Dusk, Size, Lamps, false },
        // A frame of nightfall later: every channel has moved, but by far less than a byte.
        { "a darker ambient in the same bytes", new(0.3424f, 0.3934f, 0.6757f, 0.78f), Size, Lamps, false },
        { "an ambient a byte darker", Dusk with { R = Dusk.R - 1 / 255f }, Size, Lamps, true },
        { "an ambient too near a step to say", Dusk with { G = 100.5f / 255 }, Size, Lamps, true },
        { "a lamp turned down", Dusk, Size, [Lamps[0] with { Color = Lamps[0].Color.WithAlpha(0.89f) }], true },
        { "a lamp moved", Dusk, Size, [Lamps[0] with { Centre = new Vector2(101, 200) }], true },
        { "a window resized", Dusk, new Int2(720, 959), Lamps, true },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void TheMapIsDrawnAgainOnlyWhenItsPixelsCouldChange(string what, Color ambient, Int2 size, ScreenLight[] lights, bool changes)
    {
        var mapped = new MappedLight();
        Assert.True(mapped.Changes(Dusk, Size, Lamps));

        Assert.True(changes == mapped.Changes(ambient, size, lights), what);
    }

    [Fact]
    public void AnAmbientOfWholeBytesKeepsItsMap()
    {
        // The night's colour, which lies right on a step.
        var night = Color.Hex(0x5462AC);
        var mapped = new MappedLight();
        mapped.Changes(night, Size, Lamps);

        // Channels of 84, 98 and 172 lie half a byte from where rounding turns.
        Assert.False(mapped.Changes(night, Size, Lamps));
    }

    [Fact]
    public void AForgottenMapIsDrawnAgain()
    {
        var mapped = new MappedLight();
        mapped.Changes(Dusk, Size, Lamps);
        mapped.Forget();

        // Without Forget, these same arguments would give false.
        Assert.True(mapped.Changes(Dusk, Size, Lamps));
    }
}
