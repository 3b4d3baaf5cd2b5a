/*
 * Turns each "*.sets" file under art into named animator controllers in the catalog. Register
 * queues a file's lines and takes one heading at a time: a loop is complete on its own line, while
 * a set heading passes the queue on so that its body can be taken. Pictures are looked up by
 * sprite name as this runs, so the sprites must be in the catalog first.
 */
namespace Orvane.Art;

/// <summary>Makes controllers of the "*.sets" files. content/art/README.md describes the format.</summary>
static class AnimationSets
{
    public static void Register(ArtCatalog art)
    {
        foreach (var path in art.Content.List("art", "*.sets"))
        {
            var lines = new Queue<ContentLine>(art.Content.Lines(path));
            while (lines.TryDequeue(out var heading))
            {
                if (heading.Words is ["loop", var name, var beat]) AddLoop(art, heading, name, heading.ReadNumber(beat));
                else if (heading.Words is ["set", _, ..]) AddSets(art, heading, lines);
                else throw heading.Fault("expected 'set' and names, or 'loop', a name and a beat in seconds.");
            }
        }
    }

    static void AddLoop(ArtCatalog art, ContentLine line, string name, float beat)
    {
        // Counts up from 0 and stops at the first gap: with name/0, name/1 and name/3, the loop
        // has two frames.
        AnimationFrame[] frames = [.. Enumerable.InfiniteSequence(0, 1).Select(index => $"{name}/{index}").TakeWhile(art.HasSprite)
            .Select(sprite => new AnimationFrame(art.Sprite(sprite), beat))];
        if (frames.Length == 0) throw line.Fault($"there is no sprite named '{name}/0'.");
        if (beat <= 0) throw line.Fault("the beat lasts no time.");
        art.Add(name, () => new AnimatorController(name, () => [new AnimatorState("Loop", new FacingClips(new AnimationClip(frames)))]));
    }

    static void AddSets(ArtCatalog art, ContentLine heading, Queue<ContentLine> lines)
    {
        var script = new StateScript();
        Dictionary<string, FrameScript> frames = [];
        // Only peeks, so that the next heading stays in the queue for Register.
        while (lines.TryPeek(out var line) && line.Words[0] is not ("set" or "loop"))
        {
            lines.Dequeue();
            if (line.Words is ["frame", var name, var picture, .. var options]) frames[name] = FrameScript.Read(line, picture, options);
            else if (!script.TryRead(line)) throw line.Fault("expected 'frame', 'state', or after a state 'still' or 'moving'.");
        }
        foreach (var set in heading.Words[1..])
        {
            // Checked now, because the controller is made lazily and a missing picture would
            // otherwise fail only on first use.
            script.Check(heading, name => Frame(name).CanShow(art, set));
            art.Add(set, () => script.Controller(set, (name, _) => Frame(name).Build(art, set)));
        }

        // A name with no frame line stands for the picture of that name.
        FrameScript Frame(string name) => frames.GetValueOrDefault(name) ?? new FrameScript(name);
    }
}
