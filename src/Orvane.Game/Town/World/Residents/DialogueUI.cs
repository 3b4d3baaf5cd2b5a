/*
 * Shows one resident's words at a time on a panel that is built once and reused. Build makes the
 * widgets and OnCreate registers the panel, which Instance then looks up. Show takes its text and
 * buttons from the given TownNPC and keeps that resident, so that TouchYes can hand the answer
 * back to YesDialogue.
 */
using System.Globalization;
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>What a resident says, beside their portrait.</summary>
public sealed class DialogueUI : PoppingDialog
{
    // Clear of the pocket bar, and of the two who are talking.
    const float AboveBottom = 190;
    const float BackdropAlpha = 0.2f;

    readonly Image portrait;
    readonly Label InfoText, RelationText;
    readonly Button YesButton, NoButton, GiftButton, TaskButton;
    /// <summary>
    /// Whoever spoke last: null until the first Show, and kept after the panel closes.
    /// </summary>
    TownNPC? _TownNPC;

    DialogueUI(Widget background, Widget panel) : base(background, panel)
    {
        var speech = panel.Row(gap: 28).FillWidth();
        portrait = speech.AddSlot().AddIcon(side: 180);
        InfoText = speech.AddText(alignment: Anchor.Left).FillWidth();
        var foot = panel.Row(gap: 12).FillWidth();
        foot.AddIcon("icon/heart", side: 56);
        RelationText = foot.AddText(style: Theme.Strong);
        foot.Spacer();
        GiftButton = foot.AddButton("送礼", ButtonLook.Gold);
        TaskButton = foot.AddButton("任务", ButtonLook.Gold);
        NoButton = foot.AddButton("再见", ButtonLook.Plain).OnClick(TouchNo);
        YesButton = foot.AddButton("好的").OnClick(TouchYes);
    }

    public static DialogueUI Instance => Live.Get<DialogueUI>();

    public static DialogueUI Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(DialogueUI), CanvasOrder.Dialog);
        var background = canvas.AddBackdrop().Hidden();
        background.Tint = Theme.Night.WithAlpha(BackdropAlpha);
        var panel = new Image(background, "ui/panel") { IsSolid = true }.At(Anchor.Bottom, 0, AboveBottom).Wide(1000).Padded(56, 52);
        return canvas.Add(new DialogueUI(background, panel.AsColumn(gap: 8)));
    }

    public void Show(TownNPC npc)
    {
        _TownNPC = npc;
        portrait.Sprite = npc.Icon;
        InfoText.Text = npc.GetDialogue(out var buttons);
        RelationText.Text = npc.Relation.ToString(CultureInfo.InvariantCulture);
        SetButton(buttons);
        GameSoundAudioSource.instance.PlayOneShot("PopOpen");
        PopUp();
    }

    /// <summary>
    /// The tuple is filled in the order of DialogueButton's parameters, so reordering either one
    /// alone would show the wrong buttons. Visibility is set first because the shortcuts are chosen
    /// from it: with (true, false, false, false) only yes shows, and it takes the Confirm and Back
    /// keys alike.
    /// </summary>
    public void SetButton(DialogueButton shown)
    {
        (YesButton.IsActive, GiftButton.IsActive, TaskButton.IsActive, NoButton.IsActive) = shown;
        // An only answer takes either key.
        IReadOnlyList<Key> either = [.. KeyGroups.Confirm, .. KeyGroups.Back];
        (YesButton.Shortcuts, NoButton.Shortcuts) = YesButton.IsActive && NoButton.IsActive ? (KeyGroups.Confirm, KeyGroups.Back) : (either, either);
    }

    /// <summary>
    /// The relation text is set only in Show, so one raised by this answer appears the next time
    /// the resident speaks.
    /// </summary>
    public void TouchYes()
    {
        PopDown();
        _TownNPC?.YesDialogue();
    }

    public void TouchNo() => PopDown();

    protected override void OnCreate() => Live.Register(this);
}
