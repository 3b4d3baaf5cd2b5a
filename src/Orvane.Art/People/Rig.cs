using System.Collections.Concurrent;

namespace Orvane.Art;

/// <summary>The pieces, poses and motions that all people share.</summary>
sealed class Rig
{
    const string File = "art/people/rig.txt";
    const int OverheadHeight = 28;

    readonly ArtCatalog art;
    readonly Dictionary<string, Ramp> zones = [];

    // A figure is painted from a few drawings of each piece, and each of them again for every pose of every outfit.
    readonly ConcurrentDictionary<(string Name, View View), Canvas?> drawings = [];

    // And each piece is laid in its colours for every pose: the drawing in its wearer's colour, the limbs in the piece's.
    readonly ConcurrentDictionary<Ramp, Func<Pixel, Pixel>> dyes = [];
    readonly ConcurrentDictionary<(Piece Piece, Ramp Colour), Func<Pixel, Pixel>> dressings = [];

    public Rig(ArtCatalog art)
    {
        this.art = art;
        foreach (var line in art.Content.Lines(File))
        {
            if (line.Words is ["zone", var zone, var ramp]) zones[zone] = Ramp(line, ramp);
            else if (line.Words is ["pieces", var names, .. var options]) ReadPieces(line, names.Split(','), options);
            else if (line.Words is ["pose", var pose, var arms, var legs, .. var rest]) Poses[pose] = ReadPose(line, arms, legs, rest);
            else if (!Motions.TryRead(line)) throw line.Fault("expected 'zone', 'pieces', 'pose', 'state', 'still' or 'moving'.");
        }
        var start = new ContentLine(File, 1, []);
        Motions.Check(start, Poses.ContainsKey);
        Bare = ReadLook(start, [Piece.BodyName]);
    }

    public Dictionary<string, Pose> Poses { get; } = [];
    public StateScript Motions { get; } = new();

    /// <summary>The body with nothing on it.</summary>
    public Look Bare { get; }

    /// <summary>The greys in which a piece is drawn wherever it takes its wearer's colour.</summary>
    public Ramp Dye => art.Palette["dye"];

    Dictionary<string, Piece> Pieces { get; } = [];

    /// <summary>From words such as "hat/straw:gold". A piece with no colour stays grey, for the game to tint.</summary>
    public Look ReadLook(ContentLine line, IEnumerable<string> words) => new(words.Select(word => word.Split(':', 2)).Select(halves => (
        Pieces.GetValueOrDefault(halves[0]) ?? throw line.Fault($"there is no piece named '{halves[0]}'."),
        halves is [_, var colour] ? Ramp(line, colour) : Dye)));

    /// <summary>Null where the view does not show it, as with a mouth from behind. Shared by every figure, which only reads it.</summary>
    public Canvas? Drawing(string name, View view) => drawings.GetOrAdd((name, view), static (key, art) =>
        art.HasSprite(SpriteName(key.Name, key.View)) ? art.Paint(SpriteName(key.Name, key.View)) : null, art);

    /// <summary>Turns the greys of <see cref="Dye"/> into the colour.</summary>
    public Func<Pixel, Pixel> Dyeing(Ramp colour) => dyes.GetOrAdd(colour, static (colour, dye) => Finishes.Recolouring(dye, colour), Dye);

    /// <summary>Turns the tones that mark the piece's zones on the limbs into its colour; any other pixel becomes clear.</summary>
    public Func<Pixel, Pixel> Dressing(Piece piece, Ramp colour) => dressings.GetOrAdd((piece, colour), static key =>
    {
        var tones = key.Piece.Zones
            .SelectMany(zone => Enumerable.Range(0, zone.Count).Select(step => (zone[step], key.Colour[step - key.Piece.Shade])))
            .ToDictionary();
        return pixel => tones.GetValueOrDefault(pixel);
    });

    /// <summary>The icon of the look's first piece in its colour, if one was drawn for it.</summary>
    public Canvas? DrawnIcon(Look look) => Dyed($"rig/{look.Pieces[0].Piece.Name}/icon", look.Pieces[0].Colour);

    /// <summary>The piece from the front at twice the size, if it was drawn so.</summary>
    public Canvas? CloseUp(Piece piece, Ramp colour) => Dyed($"rig/{piece.Name}/close", colour);

    Canvas? Dyed(string sprite, Ramp colour) => art.HasSprite(sprite) ? art.Paint(sprite).Recoloured(Dye, colour) : null;

    static string SpriteName(string name, View view) => $"rig/{name}/{view.ToString().ToLowerInvariant()}";

    void ReadPieces(ContentLine line, string[] names, string[] words)
    {
        var options = new LineOptions(line, words, "order", "covers", "shade", "shut", "undrawn");
        Ramp[] covered = [.. options.List("covers")
            .Select(zone => zones.GetValueOrDefault(zone) ?? throw line.Fault($"there is no zone named '{zone}'."))];
        var shut = options.Text("shut") is { } drawing ? Drawn(line, drawing) : null;
        foreach (var name in names)
        {
            if (!options.Has("undrawn")) Drawn(line, name);
            Pieces[name] = new Piece(name, options.Whole("order") ?? 0, covered, options.Whole("shade") ?? 0, shut);
        }
    }

    Pose ReadPose(ContentLine line, string arms, string legs, string[] words)
    {
        var options = new LineOptions(line, words, "sink", "shut", "carry", "prop");
        var sink = options.Whole("sink") ?? 0;
        return new Pose(
            Drawn(line, $"arms/{arms}"), Drawn(line, $"legs/{legs}"), sink, options.Has("shut"),
            options.Whole("carry") ?? OverheadHeight - sink, options.Text("prop") is { } prop ? Drawn(line, prop) : null);
    }

    string Drawn(ContentLine line, string name) =>
        art.HasSprite(SpriteName(name, View.Down)) ? name : throw line.Fault($"there is no sprite named '{SpriteName(name, View.Down)}'.");

    Ramp Ramp(ContentLine line, string name) =>
        art.Palette.TryGet(name, out var ramp) ? ramp : throw line.Fault($"there is no ramp named '{name}'.");
}
