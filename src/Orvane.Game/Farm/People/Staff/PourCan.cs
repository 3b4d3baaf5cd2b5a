/*
 * Plays the pouring pose on the person and the can together, and ends after a fixed time. The can
 * has its own animator, whose event sets off the sound and the water.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Is seen and heard to empty a watering can.</summary>
public sealed class PourCan : ActionTask<CharacterAnimator>
{
    const float PourSeconds = 0.9f;

    // The can shows best from the side.
    static readonly Vector2 Side = Vector2.UnitX, Spout = new(1, 0.15f);

    /// <summary>
    /// Made at the first pour and kept, so that its listener is attached once and later pours don't
    /// double the water.
    /// </summary>
    Animator Can => field ??= AddCan();

    protected override void OnExecute()
    {
        Agent.IdleDirection = Side;
        Agent._Animator.SetTrigger("Kettle");
        Can.SetTrigger("Start");
    }

    protected override void OnUpdate()
    {
        if (ElapsedTime >= PourSeconds) End(true);
    }

    protected override void OnStop()
    {
        Agent.Unarmed();
        Can.SetTrigger("Unarmed");
    }

    Animator AddCan()
    {
        var can = Node.AddAnimator(AnimatorController.Get("tool/can"));
        can.SetMotion(0, Side, Side);
        // The event's argument is ignored, so whichever event the can's animation raises starts a
        // pour.
        can.EventRaised.Listen(_ =>
        {
            GameSoundAudioSource.instance.PlayOneShot("Water", Node.Position);
            WaterStream.Pour(Node.Position + Spout, Side);
        });
        return can;
    }
}
