namespace Orvane.Game.Town;

/// <summary>Every so often, picks up whatever in its sensor's range asks to be.</summary>
public sealed class CheckPickUpItem(RangeSensor sensor2D) : Behaviour
{
    const float CheckTime = 0.1f;

    float time;

    protected override void OnFrame()
    {
        if ((time += Time.Delta) < CheckTime) return;
        time = 0;
        foreach (var found in sensor2D.Detect()) found.Find<PickUpItem>()?.PickUp.Raise();
    }
}
