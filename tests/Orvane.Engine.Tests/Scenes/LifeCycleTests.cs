/*
 * Follows behaviours and nodes through creation, switching, scene changes and destruction. A Diary
 * writes down each callback it gets and can run an action inside some of them, which lets a test
 * throw, load a scene or destroy a node in the middle of the engine's own work. The tests then
 * compare the lines, or the state of the tree, after a frame or at once.
 */
namespace Orvane.Engine.Tests;

public class LifeCycleTests : Stage
{
    sealed class Diary : Behaviour
    {
        public List<string> Lines { get; } = [];
        public Action? EachFrame { get; init; }
        public Action? WhenDisabled { get; init; }
        public Action? WhenDestroyed { get; init; }

        protected override void OnCreate() => Lines.Add("create");
        protected override void OnEnable() => Lines.Add("enable");
        protected override void OnStart() => Lines.Add("start");
        protected override void OnFrame() => Note("frame", EachFrame);
        protected override void OnDisable() => Note("disable", WhenDisabled);
        protected override void OnDestroy() => Note("destroy", WhenDestroyed);

        void Note(string line, Action? then)
        {
            // Written before the action runs, so the line stays even if the action throws.
            Lines.Add(line);
            then?.Invoke();
        }
    }

    [Fact]
    public void Callbacks_follow_the_switches_of_every_node_above()
    {
        var parent = Root.Child("parent");
        var diary = parent.Child("child").Add(new Diary());
        Play();
        parent.IsActive = false;
        Play();
        parent.IsActive = true;
        Play();
        parent.Destroy();
        Play();

        // "start" appears once: switching back on repeats only "enable". The Play after the end
        // adds no line.
        Assert.Equal("create enable start frame disable enable frame disable destroy", string.Join(' ', diary.Lines));
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_behaviour_that_throws_costs_the_frame_nothing_else()
    {
        Root.Add(new Diary { EachFrame = () => throw new InvalidOperationException() });
        var next = Root.Add(new Diary());
        // Play would turn the expected fault into an exception, so the frame is stepped directly.
        Runtime.Step(FrameLength);

        Assert.Single(Faults);
        Assert.Contains("frame", next.Lines);
    }

    [Fact]
    public void Changing_scene_ends_all_but_the_persistent_tree()
    {
        Runtime.Scenes.Add(new Scene("next", 1, root => root.Child("fresh")));
        var passing = Root.Add(new Diary());
        var kept = Runtime.Scenes.Persistent.Add(new Diary());
        // Registered so that the last line can check that Live lets go of it when its scene ends.
        Live.Register(passing);
        Runtime.Scenes.Load(1);
        Play();

        Assert.Equal("fresh", Assert.Single(Root.Children).Name);
        Assert.True(kept.IsRunning);
        Assert.Null(Live.Find<Diary>());
    }

    [Fact]
    public void A_scene_asked_for_by_something_being_destroyed_still_ends_the_last_one()
    {
        Runtime.Scenes.Add(new Scene("next", 1, _ => { }));
        var bystander = Root.Add(new Diary());
        // The load is asked for from inside OnDestroy, while the door is being taken down.
        Root.Child("door").Add(new Diary { WhenDestroyed = () => Runtime.Scenes.Load(1) }).Node.Destroy();
        Play();

        Assert.Equal(("next", "destroy"), (Root.Name, bystander.Lines[^1]));
    }

    [Fact]
    public void Nothing_runs_on_under_a_destroyed_node()
    {
        var parent = Root.Child("parent");
        var elder = parent.Child("elder");
        // Disabling middle destroys its elder sibling at once, while the parent is still ending
        // its children. A walk by index could then skip youngest.
        parent.Child("middle").Add(new Diary { WhenDisabled = elder.DestroyNow });
        var youngest = parent.Child("youngest").Add(new Diary());
        parent.Destroy();
        var late = Root.Child("late");
        late.MoveUnder(parent);

        Assert.False(youngest.IsRunning);
        // Moving under a destroyed parent ends the newcomer too.
        Assert.False(late.IsAlive);
    }

    [Fact]
    public void World_positions_follow_parents_and_survive_a_move_to_another()
    {
        var parent = Root.Child("parent", new Vector2(1, 1));
        var child = parent.Child("child", new Vector2(1, 0));
        Assert.Equal(new Vector2(2, 1), child.Position);

        parent.Scale = new Vector2(3);
        child.MoveUnder(Root.Child("other", new Vector2(10, 0)));
        // The parent's scale puts the child at 1 + 3 × 1 = 4, and the move to a parent at x 10
        // must keep that.
        Assert.Equal(new Vector2(4, 1), child.Position);
    }
}
