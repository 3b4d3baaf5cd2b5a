namespace Orvane.Art;

/// <summary>A "still" or "moving" line: the views it is for, the length of a beat, and frames by name, "name*3" lasting three beats.</summary>
sealed record ClipScript(ContentLine Line, bool IsMoving, View[] Views, (string Name, float Seconds)[] Frames)
{
    public static ClipScript Read(ContentLine line)
    {
        if (line.Words is not [var kind, var view, var beat, _, ..]) throw line.Fault("expected a view, a beat in seconds, and frames.");
        View[] views = view switch
        {
            "all" => Enum.GetValues<View>(),
            "down" => [View.Down],
            "side" => [View.Side],
            "up" => [View.Up],
            _ => throw line.Fault($"'{view}' is not down, side, up or all."),
        };
        return new ClipScript(line, kind == "moving", views, [.. line.Words[3..].Select(word => ReadFrame(line, word, beat))]);
    }

    static (string Name, float Seconds) ReadFrame(ContentLine line, string word, string beat)
    {
        var halves = word.Split('*', 2);
        var seconds = line.ReadNumber(beat) * (halves is [_, var beats] ? line.ReadNumber(beats) : 1);
        return seconds > 0 ? (halves[0], seconds) : throw line.Fault($"'{word}' lasts no time.");
    }
}
