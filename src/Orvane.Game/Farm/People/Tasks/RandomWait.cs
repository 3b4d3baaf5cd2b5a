namespace Orvane.Game.Farm;

public sealed class RandomWait(float least, float most, bool finishStatus = true) : TreeTask
{
    float waitTime;

    protected override void OnExecute() => waitTime = Dice.Range(least, most);

    protected override void OnUpdate()
    {
        if (ElapsedTime >= waitTime) End(finishStatus);
    }
}
