/*
 * Draws a fresh duration at each start, so repeated passes differ, and ends with finishStatus once
 * that time has elapsed.
 */
namespace Orvane.Game.Farm;

/// <param name="RandomTime">The least and the most seconds.</param>
public sealed class RandomWait(Vector2 RandomTime, bool finishStatus = true) : TreeTask
{
    float waitTime;

    protected override void OnExecute() => waitTime = Dice.Range(RandomTime.X, RandomTime.Y);

    protected override void OnUpdate()
    {
        if (ElapsedTime >= waitTime) End(finishStatus);
    }
}
