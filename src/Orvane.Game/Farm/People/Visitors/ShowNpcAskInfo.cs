namespace Orvane.Game.Farm;

/// <summary>Waits for an answer, which comes as an event. It fails once the farm no longer offers the thing.</summary>
public sealed class ShowNpcAskInfo : ActionTask<Buyer>
{
    const float CheckSeconds = 0.5f;

    float time;

    protected override void OnExecute()
    {
        time = 0;
        if (MapIsHave()) Agent.StartAsking();
        else End(false);
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (time < CheckSeconds) return;
        time = 0;
        if (!MapIsHave()) End(false);
    }

    protected override void OnStop() => Agent.StopAsking();

    protected override void OnPause() => Agent.StopAsking();

    bool MapIsHave() => Blackboard.Value(FarmBoard.MyGameMap)!.GetAskInfoTargetPlaceItem(Agent.AskInfo);
}
