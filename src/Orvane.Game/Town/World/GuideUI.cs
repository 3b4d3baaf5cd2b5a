/*
 * Builds one card for each entry of the Guide list in the TownRules sheet, with the icon on the
 * left and the heading above the text beside it. The cards are made once, in the constructor, and
 * OnCreate registers the panel for instance to find.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>What the signboard at the cottage door tells a newcomer.</summary>
public sealed class GuideUI : TownPanel
{
    public GuideUI(Node parent) : base(parent, "种田须知")
    {
        Frame.Wide(940).AsColumn(gap: 12);
        foreach (var (icon, heading, text) in Runtime.Data.Sheet<TownRules>().Guide)
        {
            var card = Frame.AddCard().FillWidth().AsRow(gap: 24);
            card.AddSlot().AddIcon(icon, side: 80);
            var words = card.Column().FillWidth();
            words.AddText(heading, Theme.Strong, Anchor.Left).FillWidth();
            words.AddText(text, Theme.Note with { Size = 32 }, Anchor.Left).FillWidth();
        }
    }

    public static GuideUI instance => Live.Get<GuideUI>();

    protected override void OnCreate() => Live.Register(this);

    public sealed record Tip(Sprite Icon, string Heading, string Text);
}
