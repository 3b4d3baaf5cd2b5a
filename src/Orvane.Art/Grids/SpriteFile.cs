/*
 * Walks the lines as a queue, keeping a running style that "legend" and "style" lines change and
 * that a new sprite starts from. A "sprite" line collects the rows below it; ReadSprite then
 * applies the heading's own options, checks the letters and hands the drawing to Add. Add
 * registers a painting function per frame and remembers the drawing, so that a later "from=" in
 * the same file can copy it. Order in the file therefore matters: a source sprite must come before
 * its copies.
 */
using System.Globalization;

namespace Orvane.Art;

/// <summary>Reads one file of hand-drawn sprites into the catalog. content/art/README.md describes the format.</summary>
sealed class SpriteFile(ArtCatalog catalog)
{
    const string CopyOption = "from=";

    readonly GridOptions options = new(catalog.Palette);
    readonly Dictionary<string, Drawing> drawings = [];
    GridStyle style = new();

    public void Read(IEnumerable<ContentLine> file)
    {
        var lines = new Queue<ContentLine>(file);
        while (lines.TryDequeue(out var line))
        {
            switch (line.Words)
            {
                case ["legend", .. var letters]:
                    style = Apply(style, letters, line.Fault);
                    break;
                case ["style", .. var defaults]:
                    // Starts from a fresh style, so earlier defaults are dropped and just the
                    // legend carries over.
                    style = Apply(new GridStyle { Legend = style.Legend }, defaults, line.Fault);
                    break;
                case ["sprite", var name, ..]:
                    // The rows are the lines up to the next keyword. That keyword's line is peeked
                    // at, not taken, so the outer loop still gets it.
                    List<ContentLine> rows = [];
                    while (lines.TryPeek(out var next) && next.Words[0] is not ("legend" or "style" or "sprite")) rows.Add(lines.Dequeue());
                    ReadSprite(name, line, rows);
                    break;
                default:
                    throw line.Fault("expected 'legend', 'style', or 'sprite' and a name.");
            }
        }
    }

    void ReadSprite(string name, ContentLine heading, List<ContentLine> rows)
    {
        ContentException Fault(string problem) => heading.Fault($"{name}: {problem}");

        var words = heading.Words[2..];
        var drawing = new Drawing(style, [.. rows.Select(row => row.Words)]);
        if (words.FirstOrDefault(word => word.StartsWith(CopyOption, StringComparison.Ordinal)) is { } copy)
        {
            if (rows.Count > 0) throw Fault("a copy has no rows of its own.");
            // A copy keeps its source's style, legend included, and not the running one; the
            // heading's options go on top. "mirror" on a copy of a mirrored sprite therefore turns
            // it back.
            drawing = drawings.GetValueOrDefault(copy[CopyOption.Length..]) ?? throw Fault($"'{copy}' names no earlier sprite of this file.");
            // The word has to go, because options.Apply would reject it.
            words = [.. words.Where(word => word != copy)];
        }
        drawing = drawing with { Style = Apply(drawing.Style, words, Fault) };
        if (drawing.Rows.Length == 0) throw Fault("it has no rows.");
        // Comes after the heading's options, since a ramp swap or legend entry there settles which
        // style the letters are checked against.
        foreach (var row in rows) Check(name, row, drawing);
        Add(name, drawing, Fault);
    }

    void Add(string name, Drawing drawing, Func<string, ContentException> fault)
    {
        drawings[name] = drawing;
        var (frames, names) = (drawing.Rows[0].Length, drawing.Style.FrameNames);
        if (names is not null && names.Length != frames) throw fault($"it has {frames} frames, but {names.Length} names for them.");
        foreach (var frame in Enumerable.Range(0, frames))
        {
            // Two frames of "walk" without names become "walk/0" and "walk/1"; a single unnamed
            // frame keeps the plain name.
            var fullName = names is null && frames == 1 ? name : $"{name}/{names?[frame] ?? frame.ToString(CultureInfo.InvariantCulture)}";
            if (catalog.HasSprite(fullName)) throw fault($"there is already a sprite named '{fullName}'.");
            string[] rows = [.. drawing.Rows.Select(row => row[frame])];
            catalog.AddSprite(fullName, () => drawing.Style.Paint(rows));
            // Lets one frame be copied by its full name. The frame names are cleared because they
            // belong to the whole set.
            if (fullName != name) drawings[fullName] = new Drawing(drawing.Style with { FrameNames = null }, [.. rows.Select(row => new[] { row })]);
        }
    }

    static void Check(string name, ContentLine row, Drawing drawing)
    {
        var first = drawing.Rows[0];
        if (row.Words.Length != first.Length) throw row.Fault($"{name}: this row has {row.Words.Length} frames, the first has {first.Length}.");
        foreach (var (frame, letters) in row.Words.Index())
        {
            if (letters.Length != first[frame].Length)
            {
                throw row.Fault($"{name}: '{letters}' is {letters.Length} wide, the first row {first[frame].Length}.");
            }
            foreach (var letter in letters)
            {
                if (letter != GridStyle.Clear && !drawing.Style.Legend.ContainsKey(letter)) throw row.Fault($"{name}: '{letter}' is not in the legend.");
            }
        }
    }

    GridStyle Apply(GridStyle start, string[] words, Func<string, ContentException> fault)
    {
        try
        {
            return words.Aggregate(start, options.Apply);
        }
        catch (FormatException error)
        {
            throw fault(error.Message);
        }
    }

    /// <param name="Rows">For each row, the letters of each frame.</param>
    sealed record Drawing(GridStyle Style, string[][] Rows);
}
