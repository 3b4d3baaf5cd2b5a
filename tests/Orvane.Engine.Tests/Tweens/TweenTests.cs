/*
 * Runs tweens on a node for set lengths of time and checks where it is midway and at the end.
 */
namespace Orvane.Engine.Tests;

public class TweenTests : Stage
{
    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_is_by_then_and_completes_once()
    {
        var node = Root.Child("node");
        var completions = 0;
        // The tween runs from 1 s to 2 s. At 1.5 s it is halfway from 6, where the node was put
        // during the delay, to 10, which gives 8; starting from 0 would give 5.
        node.MoveTo(new Vector2(10, 0), 1).Eased(Ease.Linear).Delayed(1).OnComplete(() => completions++);
        Play(0.5f);
        node.Position = new Vector2(6, 0);
        Play(1);
        Assert.Equal(8, node.Position.X, 0.01);

        Play(2);
        Assert.Equal((10, 1), (node.Position.X, completions));
    }

    [Fact]
    public void Punches_jumps_and_return_loops_end_at_rest()
    {
        var node = Root.Child("node");
        node.PunchScale(Vector2.One, 0.5f);
        node.JumpTo(new Vector2(2, 0), height: 1, 0.5f, jumps: 2);
        // Two loops of 0.2 s go to 90 and back, so the turn ends at 0 after 0.4 s.
        node.RotateTo(90, 0.2f).Looped(2, backAndForth: true);
        Play(0.05f);
        Assert.True(node.Scale.X > 1 && node.Position.Y > 0 && node.Rotation > 0);

        Play(1);
        Assert.Equal((Vector2.One, new Vector2(2, 0), 0f), (node.Scale, node.Position, node.Rotation));
    }
}
