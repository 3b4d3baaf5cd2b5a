/*
 * Collects the states of a set block and makes controllers from them. TryRead takes the lines in
 * order, Check looks for gaps once all are in, and Controller gives a recipe that builds the
 * states when it is run. That recipe reads the shared list, so every line must be read before a
 * controller is used.
 */
namespace Orvane.Art;

/// <summary>States as they are written, with frames that are only names, so that many controllers can share one script.</summary>
sealed class StateScript
{
    readonly List<State> states = [];

    /// <summary>Takes the line if it is a "state", "still" or "moving" line.</summary>
    public bool TryRead(ContentLine line)
    {
        switch (line.Words)
        {
            case ["state", var name, .. var options]:
                states.Add(new State(line, name, new LineOptions(line, options, "once", "next", "wakes"), []));
                return true;
            // A clip belongs to the state written last. Before any state the line is refused, and
            // the caller reports it.
            case ["still" or "moving", ..] when states.Count > 0:
                states[^1].Clips.Add(ClipScript.Read(line));
                return true;
            default:
                return false;
        }
    }

    public void Check(ContentLine heading, Func<string, bool> isFrame)
    {
        if (states.Count == 0) throw heading.Fault("there are no states.");
        foreach (var (line, name, options, clips) in states)
        {
            // All is true of an empty list, so a state with no clips faults here too.
            if (clips.All(clip => clip.IsMoving)) throw line.Fault($"'{name}' has no still clip.");
            // The next state may be written further down, so this can only be checked after the
            // whole block is read.
            if (options.Text("next") is { } next && states.All(state => state.Name != next)) throw line.Fault($"there is no state '{next}'.");
        }
        foreach (var clip in states.SelectMany(state => state.Clips))
        {
            foreach (var (name, _) in clip.Frames)
            {
                if (!isFrame(name)) throw clip.Line.Fault($"there is nothing to show for the frame '{name}'.");
            }
        }
    }

    /// <param name="makeFrame">Called once for each name and view; the script supplies the seconds.</param>
    public AnimatorController Controller(string name, Func<string, View, AnimationFrame> makeFrame) => new(name, () =>
    {
        // Lasts for one making of the controller. Clips that repeat a frame in the same view share
        // its sprite, where a turned one would otherwise be painted and packed again.
        Dictionary<(string, View), AnimationFrame> made = [];
        return [.. states.Select(state => state.Build(Frame))];

        AnimationFrame Frame(string frame, View view) =>
            made.TryGetValue((frame, view), out var known) ? known : made[(frame, view)] = makeFrame(frame, view);
    });

    sealed record State(ContentLine Line, string Name, LineOptions Options, List<ClipScript> Clips)
    {
        public AnimatorState Build(Func<string, View, AnimationFrame> frameFor)
        {
            return new AnimatorState(Name, Facings(isMoving: false))
            {
                Moving = Clips.Exists(clip => clip.IsMoving) ? Facings(isMoving: true) : null,
                PlaysOnce = Options.Has("once") || Options.Has("next"),
                Next = Options.Text("next"),
                EndsOnMove = Options.Has("wakes"),
            };

            // The order here is down, up, side, which is not that of the View enum.
            FacingClips Facings(bool isMoving) => new(Clip(isMoving, View.Down), Clip(isMoving, View.Up), Clip(isMoving, View.Side));

            // The last matching line wins, so "still all" followed by "still side" changes only
            // the side view. The made frame is shared between clips, so the seconds go on a copy.
            AnimationClip? Clip(bool isMoving, View view) =>
                Clips.FindLast(clip => clip.IsMoving == isMoving && clip.Views.Contains(view)) is { } script
                    ? new AnimationClip([.. script.Frames.Select(frame => frameFor(frame.Name, view) with { Seconds = frame.Seconds })])
                    : null;
        }
    }
}
