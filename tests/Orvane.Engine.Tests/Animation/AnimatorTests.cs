/*
 * Drives animators through states, facings and events, and reads the outcome from the name of the
 * sprite shown. Person builds a controller with a looping, a one-shot and a sleeping state, and
 * Clip names each frame motion/view/index, so one string tells state, facing and time. Each clip
 * has four frames of 0.1 seconds, and the swing raises its event on frame 1. Layers are animators
 * that take another animator as leader and must show the same frame.
 */
namespace Orvane.Engine.Tests;

public class AnimatorTests : Stage
{
    const float FrameSeconds = 0.1f;

    /// <summary>
    /// Speed times factor decides whether it moves; when either is 0 the idle way, UnitY, shows as
    /// up. While moving, (1, 0.5) is a side view and (-1, 0.5) the same view flipped, and the tie
    /// at (-1, -1) goes to the vertical, down.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0, "idle/up/0", false)]
    [InlineData(1, 1, 1, 0.5f, "walk/side/0", false)]
    [InlineData(1, 1, -1, 0.5f, "walk/side/0", true)]
    [InlineData(1, 1, -1, -1, "walk/down/0", false)]
    [InlineData(1, 0, -1, 0, "idle/up/0", false)]
    public void Faces_its_way_while_moving_and_the_idle_way_when_still_or_frozen(
        float speed, float factor, float x, float y, string expected, bool isFlipped)
    {
        var animator = Root.AddAnimator(Person());
        animator.SetMotion(speed, new Vector2(x, y), Vector2.UnitY);
        animator.SetFloat(AnimatorParameter.AnimVelocity, factor);
        Play();
        Assert.Equal((expected, isFlipped), (Shown(animator), animator.Renderer!.IsFlipped));
    }

    [Fact]
    public void A_one_shot_raises_its_event_once_even_in_a_slow_frame_and_then_moves_on()
    {
        var animator = Root.AddAnimator(Person());
        var events = new List<string>();
        animator.EventRaised.Listen(raised => events.Add(raised.Name));
        animator.SetTrigger("Hoe");
        // One step of 0.25 seconds jumps over the whole of frame 1, from 0.1 to 0.2, so the event
        // must be raised for a frame that was not shown. The second that follows runs past the end
        // at 0.4 and into Next.
        Runtime.Step(FrameSeconds * 2.5f);
        Play(1);
        Assert.Equal(["swing"], events);
        Assert.Equal("Unarmed", animator.State!.Name);
    }

    [Fact]
    public void A_layer_is_in_step_as_soon_as_it_is_shown_or_swapped()
    {
        var body = Root.AddAnimator(Person());
        var hat = Root.AddAnimator(null, leader: body);
        hat.Node.IsActive = false;
        body.SetTrigger("Hoe");
        Play(FrameSeconds * 1.5f);

        // No frame is run from here to the assertion. The hat must catch up when it is shown, and
        // the body must keep its state and its 0.15 seconds when its controller is replaced by a
        // new one.
        hat.Controller = Person();
        hat.Node.IsActive = true;
        body.Controller = Person();
        Assert.Equal(("swing/down/1", "swing/down/1"), (Shown(body), Shown(hat)));
    }

    [Fact]
    public void A_layer_raises_its_events_afresh_each_time_its_leader_starts_over()
    {
        var body = Root.AddAnimator(Person());
        var count = 0;
        Root.AddAnimator(Person(), leader: body).EventRaised.Listen(_ => count++);
        // Each step ends at 0.15 seconds, after the event but before the swing is over. The second
        // trigger thus restarts an unfinished swing, and the layer must forget that it has already
        // raised the event.
        for (var swing = 0; swing < 2; swing++)
        {
            body.SetTrigger("Hoe");
            Runtime.Step(FrameSeconds * 1.5f);
        }
        Assert.Equal(2, count);
    }

    [Fact]
    public void A_sleeper_wakes_by_moving_off()
    {
        var animator = Root.AddAnimator(Person());
        animator.SetTrigger("Sleep");
        // A trigger that names no state must leave the current one alone. The doze loops, so a
        // second of it does not end the state either; only the movement below does.
        animator.SetTrigger("NoSuchState");
        Play(1);
        Assert.Equal("Sleep", animator.State!.Name);

        animator.SetMotion(1, Vector2.UnitX, Vector2.UnitX);
        Play();
        Assert.Equal("walk/side/0", Shown(animator));
    }

    static string? Shown(Animator animator) => animator.Renderer!.Sprite?.Name;

    static AnimatorController Person() => new("person", () =>
    [
        new AnimatorState("Unarmed", Clips("idle")) { Moving = Clips("walk") },
        new AnimatorState("Hoe", Clips("swing")) { PlaysOnce = true, Next = "Unarmed" },
        new AnimatorState("Sleep", Clips("doze")) { EndsOnMove = true },
    ]);

    static FacingClips Clips(string motion) => new(Clip(motion, "down"), Clip(motion, "up"), Clip(motion, "side"));

    /// <summary>
    /// The sprite's loader throws, so these tests fail if anything tries to draw one; the name is
    /// enough for them.
    /// </summary>
    static AnimationClip Clip(string motion, string view) => new([.. Enumerable.Range(0, 4).Select(index =>
        new AnimationFrame(new Sprite($"{motion}/{view}/{index}", () => throw new NotSupportedException()), FrameSeconds)
        {
            Event = motion == "swing" && index == 1 ? new AnimationEvent(motion) : null,
        })]);
}
