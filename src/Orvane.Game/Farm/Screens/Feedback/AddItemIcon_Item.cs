using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A reward icon that waits its turn, unseen, and then flies straight to its counter.</summary>
public sealed class AddItemIcon_Item(Widget Target, AddItemIconEnum itemIconEnum, float StartTime) : Behaviour
{
    // In canvas units: a second, and from the target.
    const float Speed = 1300;
    const float ArrivalDistance = 12;

    float nowtime;

    protected override void OnFrame()
    {
        nowtime += Time.Delta;
        if (nowtime < StartTime) return;
        Node.Scale = Vector2.One;
        Node.Position = Node.Position.Towards(Target.Position, Speed * Time.Delta);
        if (Vector2.Distance(Node.Position, Target.Position) < ArrivalDistance) Arrive();
    }

    void Arrive()
    {
        Node.Destroy();
        if (itemIconEnum != AddItemIconEnum.热卖) return;
        GameManager.instance.AddStar(1, "a visitor's star");
        GameSoundAudioSource.instance.PlayOneShot("Star");
    }
}
