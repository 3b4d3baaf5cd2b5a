/*
 * Lists the visitors in pooled rows, each of which handles its own taps and payments. Build also
 * adds the side button that opens the panel, so GameUI has to exist by then.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The visitors, whom gifts invite to the farm and make more generous.</summary>
public sealed class RelationUI : StretchPanel
{
    readonly ScrollView _ScrollRect;
    readonly RowPool<RelationItem> rows;

    RelationUI(Node parent) : base(parent, "客人")
    {
        Body.AddSlot().Padded(24).AddText("送出<sprite name=\"Gift\">邀请新客人；关系越好，消费越多。", Theme.Body with { Size = 32 });
        _ScrollRect = Body.AddScrollList();
        rows = new RowPool<RelationItem>(_ScrollRect.Content, list => new RelationItem(list));
    }

    public static RelationUI instance => Live.Get<RelationUI>();

    public static RelationUI Build(Node parent)
    {
        var panel = parent.Add(new RelationUI(parent));
        GameUI.Instance.AddSideButton("icon/relations", "客人", panel.OpenUI);
        return panel;
    }

    public void OpenUI() => OpenFromHud(Select);

    protected override void OnCreate() => Live.Register(this);

    /// <summary>
    /// Runs as the panel's fill on each opening, so the rows take their marks and prices from the
    /// current roster.
    /// </summary>
    void Select()
    {
        rows.Show(NPCAgentData.Instance.items, (row, visitor) => row.LoadInfo(visitor));
        _ScrollRect.ScrollToStart();
    }
}
