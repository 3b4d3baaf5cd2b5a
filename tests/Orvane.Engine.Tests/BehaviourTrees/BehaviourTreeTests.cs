/*
 * Checks the order in which behaviour trees run, by having tasks write words into a shared story.
 * Say adds a line and succeeds, while Endless records being executed, paused and stopped and does
 * not finish by itself. Start puts a tree on a new node, and Play then steps it.
 */
using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Engine.Tests;

public class BehaviourTreeTests : Stage
{
    readonly List<string> story = [];

    TreeTask Say(string line) => Do(() => story.Add(line));

    TreeOwner Start(TreeTask tree)
    {
        var owner = Root.Child("owner").Add(new TreeOwner(tree));
        owner.StartTree();
        return owner;
    }

    [Fact]
    public void Composites_choose_wait_and_cut_short_as_they_read()
    {
        var isOpen = true;
        // The first Fail ends the inner sequence, so the selector moves on and stops at "second".
        // The race ends after 0.5 seconds and stops the endless task. Optional swallows its own
        // failure, so "end" is still reached.
        var owner = Start(Sequence(
            Selector(Sequence(Fail(), Say("never")), Say("second"), Say("never")),
            Race(new Endless(story), WaitFor(0.5f)),
            Optional(Say("open"), WaitUntil(() => !isOpen), Fail(), Say("never")),
            Say("end")));

        Play(2);
        isOpen = false;
        Play(1);

        Assert.Equal(["second", "execute", "stop", "open", "end"], story);
        Assert.False(owner.IsPlaying);
    }

    [Fact]
    public void An_event_comes_before_the_next_step_and_each_one_restarts_its_response()
    {
        var hasArrived = false;
        var owner = Start(Sequence(WaitUntil(() => hasArrived), Say("buy")).On("struck", new Endless(story)));
        Play();

        // The condition comes true in the same frame as the events, yet "buy" is not said: the
        // response goes first. The second "struck" stops the running response and starts it anew,
        // and "unheard" has no response.
        hasArrived = true;
        owner.SendEvent("struck");
        owner.SendEvent("struck");
        owner.SendEvent("unheard");
        Play();

        Assert.Equal(["execute", "stop", "execute"], story);
    }

    [Fact]
    public void A_loop_of_instant_tasks_turns_once_a_frame_and_allocates_nothing()
    {
        var turns = new Variable<int>("turns");
        TreeOwner owner = null!;
        // Both tasks finish at once, so without a limit of one turn a frame this would spin
        // forever. The first Play gives one turn and keeps first-run costs out of the measurement;
        // the next second adds sixty.
        owner = Start(Repeat(Do(() => owner.Blackboard.Value(turns)++), Fail()));
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(61, owner.Blackboard.Value(turns));
    }

    [Fact]
    public void A_tree_can_be_swapped_from_within_is_paused_when_hidden_and_stopped_when_destroyed()
    {
        // The lambda reads owner, which is assigned only when Start returns, so StartTree must not
        // run the first task itself.
        TreeOwner owner = null!;
        owner = Start(Sequence(Do(() => owner.StartTree(new Endless(story))), Say("never")));
        Play(0.1f);
        owner.Node.IsActive = false;
        owner.Node.Destroy();
        Play();

        Assert.Equal(["execute", "pause", "stop"], story);
    }

    sealed class Endless(List<string> story) : TreeTask
    {
        protected override void OnExecute() => story.Add("execute");

        protected override void OnPause() => story.Add("pause");

        protected override void OnStop() => story.Add("stop");
    }
}
