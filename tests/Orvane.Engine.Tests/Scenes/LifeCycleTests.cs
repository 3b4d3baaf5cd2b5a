namespace Orvane.Engine.Tests;

public class LifeCycleTests : Stage
{
    sealed class Diary : Behaviour
    {
        public List<string> Lines { get; } = [];
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => Lines.Add("create");
        protected override void OnEnable() => Lines.Add("enable");
        protected override void OnStart() => Lines.Add("start");
        protected override void OnDisable() => Lines.Add("disable");
        protected override void OnDestroy() => Lines.Add("destroy");

        protected override void OnFrame()
        {
            Lines.Add("frame");
            EachFrame?.Invoke();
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

        Assert.Equal("create enable start frame disable enable frame disable destroy", string.Join(' ', diary.Lines));
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_behaviour_that_throws_costs_the_frame_nothing_else()
    {
        Root.Add(new Diary { EachFrame = () => throw new InvalidOperationException() });
        var next = Root.Add(new Diary());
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
        Live.Register(passing);
        Runtime.Scenes.Load(1);
        Play();

        Assert.Equal("fresh", Assert.Single(Root.Children).Name);
        Assert.True(kept.IsRunning);
        Assert.Null(Live.Find<Diary>());
        Assert.Same(passing, Live.Latest<Diary>());
    }

    [Fact]
    public void World_positions_follow_parents_and_survive_a_move_to_another()
    {
        var parent = Root.Child("parent", new Vector2(1, 1));
        var child = parent.Child("child", new Vector2(1, 0));
        Assert.Equal(new Vector2(2, 1), child.Position);

        parent.Scale = new Vector2(3);
        child.MoveUnder(Root.Child("other", new Vector2(10, 0)));
        Assert.Equal(new Vector2(4, 1), child.Position);
    }
}
