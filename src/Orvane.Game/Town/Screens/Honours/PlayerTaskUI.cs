using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The task board, which stretches open. Nobody in the town posts tasks.</summary>
public sealed class PlayerTaskUI : TownPanel
{
    const float StretchSeconds = 0.15f;
    const float ClosingSeconds = 0.25f;

    static readonly Vector2 ClosedSize = new(900, 800);
    static readonly Vector2 OpenSize = new(900, 1200);

    public PlayerTaskUI(Node parent) : base(parent, "任务")
    {
        Frame.AsColumn(gap: 20, Anchor.Centre).Size = ClosedSize;
        Frame.AddIcon("icon/tasks", side: 192);
        Frame.AddText("暂时没有任务", Theme.Heading);
        Frame.AddText("种种地，钓钓鱼，\n去镇上和邻居们打个招呼吧。", Theme.Body with { Color = Theme.FaintInk });
    }

    public static PlayerTaskUI instance => Live.Get<PlayerTaskUI>();

    protected override void OnCreate() => Live.Register(this);

    protected override void Appear() => StretchTo(OpenSize, alpha: 1);

    protected override IEnumerable<Wait> Disappear()
    {
        StretchTo(ClosedSize, alpha: 0);
        yield return Wait.Seconds(ClosingSeconds);
    }

    void StretchTo(Vector2 size, float alpha)
    {
        Frame.ResizeTo(size, StretchSeconds);
        Frame.FadeTo(alpha, StretchSeconds);
    }
}
