/*
 * Shows a fixed board of suggested pastimes, built once in the constructor. Opening and closing
 * run the same resize and fade on the frame in opposite directions, between two sizes that differ
 * only in height.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The task board, which stretches open. Nobody in the town posts tasks, so it suggests how to spend the day.</summary>
public sealed class PlayerTaskUI : TownPanel
{
    const float StretchSeconds = 0.15f;
    /// <summary>
    /// Must not be shorter than StretchSeconds, or the panel would be gone before its animation
    /// ends. As it stands, 0.25 - 0.15 leaves 0.1 seconds to spare.
    /// </summary>
    const float ClosingSeconds = 0.25f;

    static readonly Vector2 ClosedSize = new(900, 800);
    static readonly Vector2 OpenSize = new(900, 1200);

    public PlayerTaskUI(Node parent) : base(parent, "任务")
    {
        // Starts at the closed size, so that the first Appear has something to grow from.
        Frame.Size = ClosedSize;
        var board = Frame.AddSlot().Fill().Padded(36).AsColumn(gap: 16, Anchor.Centre);
        // Keeps the cards from showing outside the board while the frame is shorter than its
        // content.
        board.ClipsChildren = true;
        board.AddIcon("icon/tasks", side: 192);
        board.AddText("暂时没有任务", Theme.Heading);
        board.AddText("今天想做什么，就做什么吧。", Theme.Body with { Color = Theme.FaintInk }).Tall(84);
        AddPastime(board, "icon/seedling", "种种地", "每天浇水，作物才会长大。");
        AddPastime(board, "item/rod", "钓钓鱼", "池塘、湖泊和大海，各有各的鱼。");
        AddPastime(board, "item/axe", "爬爬山", "森林有木材，矿山有矿石。");
        AddPastime(board, "icon/talk", "串串门", "去镇上和邻居们打个招呼。");
    }

    public static PlayerTaskUI instance => Live.Get<PlayerTaskUI>();

    protected override void OnCreate() => Live.Register(this);

    protected override void Appear() => StretchTo(OpenSize, alpha: 1);

    protected override IEnumerable<Wait> Disappear()
    {
        StretchTo(ClosedSize, alpha: 0);
        // The stretch runs by itself, so this wait is what holds the closing back until it is
        // done.
        yield return Wait.Seconds(ClosingSeconds);
    }

    static void AddPastime(Widget board, string icon, string name, string advice)
    {
        var card = board.AddCard().Padded(28, 16).AsRow(gap: 24);
        card.AddIcon(icon, side: 84);
        var lines = card.Column(gap: 4).FillWidth();
        lines.AddText(name, Theme.Strong, Anchor.Left);
        lines.AddText(advice, Theme.Note, Anchor.Left);
    }

    void StretchTo(Vector2 size, float alpha)
    {
        Frame.ResizeTo(size, StretchSeconds);
        Frame.FadeTo(alpha, StretchSeconds);
    }
}
