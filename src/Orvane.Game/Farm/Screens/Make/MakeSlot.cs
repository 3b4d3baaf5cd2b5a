using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>One place on a menu or in a dormitory, and who or what has it.</summary>
public sealed class MakeSlot : ListRow
{
    const float VacantAlpha = 0.3f;

    readonly Image icon;
    readonly Label caption;
    int index;

    public MakeSlot(Widget parent) : base(parent)
    {
        this.AsColumn().Padded(8, 14).Wide(172);
        icon = this.AddIcon(side: 96);
        caption = new Label(this, "", Theme.Note) { Wraps = false };
        BlocksTaps = false;
    }

    /// <summary>Told the slot's index when it is tapped. Without this, the slot is only for show.</summary>
    public Action<int> Chosen
    {
        init => this.OnClick(() => value(index)).BlocksTaps = true;
    }

    public void Show(int slot, DataObject? held, Sprite vacant)
    {
        (index, caption.Text) = (slot, held?.title ?? "空位");
        (icon.Sprite, icon.Alpha) = held is null ? (vacant, VacantAlpha) : (held.icon, 1);
    }
}
