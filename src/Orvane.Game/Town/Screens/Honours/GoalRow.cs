/*
 * Lays out the parts shared by honour and task rows, and leaves it to the derived classes to fill
 * them through the protected properties when a goal is loaded.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A goal in a list: its picture, its name, its award and the button that collects it.</summary>
public abstract class GoalRow : Image
{
    protected GoalRow(Widget parent) : base(parent, "ui/row/normal")
    {
        this.Padded(20, 16).AsRow(gap: 20);
        IconImage = this.AddSlot().AddIcon(side: 96);
        Lines = this.Column(gap: 4).FillWidth();
        TaskNameText = Lines.AddText("", Theme.Strong, Anchor.Left);
        var award = this.Column(gap: 4);
        AwardText = award.AddText("", Theme.Strong);
        SelectButton = award.AddButton("", ButtonLook.Gold).Sized(204, 84);
    }

    protected Image IconImage { get; }
    /// <summary>
    /// A derived row can add widgets here, and they follow the name, as the deed and progress bar
    /// of an honour do.
    /// </summary>
    protected Widget Lines { get; }
    protected Label TaskNameText { get; }
    protected Label AwardText { get; }
    protected KitButton SelectButton { get; }

    protected void ShowState(string state, bool canCollect) => (SelectButton.Text, SelectButton.IsInteractable) = (state, canCollect);
}
