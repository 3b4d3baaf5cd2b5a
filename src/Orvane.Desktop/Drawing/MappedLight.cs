using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>
/// What the light map was last drawn from, as far as its pixels can tell. Drawing the map changes target, which costs much more
/// than the few pixels it has, so it is drawn again only when it could come out different.
/// </summary>
sealed class MappedLight
{
    // A channel may be rounded to a byte or cut short, so channels are told apart in half steps of a byte.
    const float Steps = 2 * byte.MaxValue;

    // A channel this close to a step might be stored on either side of it.
    const float Nearness = 1 / 256f;

    readonly List<ScreenLight> lights = [];
    Color? ambient;
    (int, int, int, int)? held;
    Int2 size;

    /// <summary>Whether a map drawn from these could differ from the last one; if so, they are remembered as the last.</summary>
    /// <remarks>While the evening darkens the ambient changes every frame, but its bytes only every few.</remarks>
    public bool Changes(Color ambient, Int2 size, ReadOnlySpan<ScreenLight> lights)
    {
        var held = Held(ambient);
        var isSameAmbient = ambient == this.ambient || (held is not null && held == this.held);
        if (isSameAmbient && size == this.size && lights.SequenceEqual(CollectionsMarshal.AsSpan(this.lights))) return false;
        (this.ambient, this.held, this.size) = (ambient, held, size);
        this.lights.Clear();
        this.lights.AddRange(lights);
        return true;
    }

    public void Forget()
    {
        (ambient, held, size) = (null, null, default);
        lights.Clear();
    }

    /// <summary>The colour in half steps of a byte, or nothing if any channel is too near a step to say.</summary>
    static (int, int, int, int)? Held(Color color) =>
        (Step(color.R), Step(color.G), Step(color.B), Step(color.A)) is (int r, int g, int b, int a) ? (r, g, b, a) : null;

    static int? Step(float channel)
    {
        var place = Math.Clamp(channel, 0, 1) * Steps;
        return MathF.Abs(place - MathF.Round(place)) < Nearness ? null : (int)place;
    }
}
