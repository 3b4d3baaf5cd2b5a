/*
 * Runs routines on the Stage's clock and counts in reached how far they got. Count adds one before
 * each wait and one at its end, so the number tells where a routine stands.
 */
namespace Orvane.Engine.Tests;

public class RoutineTests : Stage
{
    int reached;

    IEnumerable<Wait> Count(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            reached++;
            yield return wait;
        }
        reached++;
    }

    [Fact]
    public void Runs_to_its_first_wait_at_once_and_resumes_on_the_frame_it_is_due()
    {
        Root.Run(Count(Wait.Seconds(0.5f), Wait.Through(Count(Wait.PhysicsStep))));
        Assert.Equal(1, reached);
        Play(0.5f - FrameLength);
        Assert.Equal(1, reached);
        Play();
        // The outer routine resumes (2) and starts the inner one, which runs to its own wait (3).
        Assert.Equal(3, reached);
        Play(2 * FrameLength);
        // Two frames hold a physics step; the inner one ends (4), then the outer (5).
        Assert.Equal(5, reached);
    }

    [Fact]
    public void Only_real_time_passes_while_the_game_is_paused()
    {
        Runtime.Time.Scale = 0;
        var scaled = Root.Run(Count(Wait.Seconds(0.1f)));
        var real = Root.Run(Count(Wait.RealSeconds(0.1f)));
        Play(1);

        Assert.True(scaled.IsRunning);
        Assert.False(real.IsRunning);
    }

    [Fact]
    public void A_repeated_call_that_throws_is_made_again()
    {
        Root.Every(1, () => throw new IOException());
        // Steps directly, because Play would throw at the first fault.
        for (var second = 0; second < 3; second++) Runtime.Step(1);

        Assert.Equal(3, Faults.Count);
    }

    [Fact]
    public void Ends_with_its_owner_but_not_when_the_owner_is_hidden()
    {
        Node hidden = Root.Child("hidden"), destroyed = Root.Child("destroyed");
        // Adding 1 and 10 lets the sum tell which call was made.
        hidden.After(0.1f, () => reached += 1);
        destroyed.After(0.1f, () => reached += 10);
        hidden.IsActive = false;
        destroyed.Destroy();
        Play(1);

        Assert.Equal(1, reached);
    }
}
