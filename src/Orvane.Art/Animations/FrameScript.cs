/*
 * Reads a frame line into a recipe tied to no set, then builds it for each set by putting the
 * set's name before the picture's.
 */
namespace Orvane.Art;

/// <summary>What a frame's name stands for: one of its set's pictures, and how that is shown.</summary>
sealed record FrameScript(string Picture, Vector2 Pixels = default, int QuarterTurns = 0, int? Order = null, AnimationEvent? Event = null)
{
    const string Nothing = "-";

    public static FrameScript Read(ContentLine line, string picture, string[] words)
    {
        var options = new LineOptions(line, words, "at", "turn", "order", "event");
        var raised = options.Text("event") is { } name ? new AnimationEvent(name) : null;
        return new FrameScript(picture, options.Point("at"), options.Whole("turn") ?? 0, options.Whole("order"), raised);
    }

    public bool CanShow(ArtCatalog art, string set) => Picture == Nothing || art.HasSprite($"{set}/{Picture}");

    public AnimationFrame Build(ArtCatalog art, string set)
    {
        var name = $"{set}/{Picture}";
        // An unturned frame shares the catalog's sprite, while a turned one is painted afresh. A
        // turn of -1 counts down to -4: three clockwise quarters, the same as one the other way.
        var sprite = Picture == Nothing ? null
            : QuarterTurns == 0 ? art.Sprite(name)
            : art.Unlisted(name, () => art.Paint(name).Turned(QuarterTurns));
        // StateScript replaces the zero seconds with the clip's own.
        return new AnimationFrame(sprite, 0) { Offset = Pixels / Sprite.PixelsPerUnit, Order = Order, Event = Event };
    }
}
