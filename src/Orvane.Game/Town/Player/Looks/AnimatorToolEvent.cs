using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Answers the events of the tool's animation: water pours when the can tips.</summary>
public sealed class AnimatorToolEvent(Character _Character, Animator tool) : Behaviour
{
    const string PourEvent = "水壶特效";

    // Where the spout is when facing the front, left and right.
    static readonly Vector2 F位置 = new(0.1f, -0.3f), L位置 = new(-1, 0.15f), R位置 = new(1, 0.15f);

    /// <summary>An event to be let pass once.</summary>
    public string 忽略事件 { get; set; } = "";

    /// <summary>Pours, if the clip that asks is of the way that the character faces. From behind, the can is hidden.</summary>
    public void 生成水壶特效(Facing side)
    {
        if (!IsRunning) return;
        if (忽略事件 == PourEvent) 忽略事件 = "";
        else if (SpoutFor(side) is { } spout) WaterStream.Pour(Node.Position + spout, _Character.面向方向);
    }

    protected override void OnCreate() => tool.EventRaised.Listen(_ =>
    {
        GameSoundAudioSource.instance.PlayOneShot("Water");
        生成水壶特效(tool.Facing);
    });

    Vector2? SpoutFor(Facing side) => (side, _Character.面向方向) switch
    {
        (Facing.Down, { Y: < 0 }) => F位置,
        (Facing.Left, { X: < 0 }) => L位置,
        (Facing.Right, { X: > 0 }) => R位置,
        _ => null,
    };
}
