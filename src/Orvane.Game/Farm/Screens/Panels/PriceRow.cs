using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>
/// Something on offer in a list: its picture, the grade that unlocks it and its price, which follows the wallet while the row is shown.
/// It is a full-width row with a description, or a tile for a grid.
/// </summary>
public abstract class PriceRow : ListRow
{
    // What is still to be unlocked should look worth having.
    static readonly Color LightShade = Color.White.WithAlpha(0.55f);

    static readonly Color GradeTextColor = Theme.Good, GradeTextUnlockColor = Theme.Bad;
    static readonly Color GoldTextColor = Theme.Ink, GoldTextUnlockColor = Theme.Bad;

    readonly Image plate;

    protected PriceRow(Widget parent, bool isTile = false) : base(parent)
    {
        var slot = this.AddSlot();
        IconImage = slot.AddIcon(side: 128);
        Details = this.Column(gap: 2, Anchor.Centre).FillWidth();
        var heading = Details.Row(gap: 16, Anchor.Left);
        NameText = new Label(heading, "", Theme.Strong) { Wraps = false };
        GradeText = heading.AddText("", Theme.Note with { IsBold = true });
        DescriptionText = Details.AddText("", Theme.Note with { Size = TextStyle.ReadableSize }, Anchor.Left);
        Side = this.Column(gap: 12, Anchor.Centre);
        Extras = Side.Row(gap: 2);
        plate = new Image(Side, ButtonLook.Plain.Skin.Normal).Padded(new Insets(12, 10, 12, 18));
        GoldText = new Label(plate, "", Theme.Strong with { Size = 34 }) { Wraps = false }.FillWidth();
        if (isTile) LayOutAsTile(slot, heading.AsRow(gap: 8));
        else Side.Wide(188);

        LockImage = new LockOverlay(this) { Tint = LightShade }.Hidden();
        var tag = LockImage.Reason.Container!.Padded(14, 8);
        if (isTile) tag.At(Anchor.Bottom, 0, 14).FillWidth(16, 16);
        else tag.At(Anchor.BottomLeft, 8, 8);
        // Above the lock: what cannot be had yet can still be read about.
        InfoButton = this.AddGlyphButton("question", ButtonLook.Gold).Floating().Sized(60, 64).At(Anchor.TopLeft, 4, 4).Hidden();
        InfoButton.Icon.Sized(36).At(Anchor.Centre, 0, 5);
        Clicked.Listen(SelectItem);
    }

    public Image IconImage { get; }
    public Label NameText { get; }
    public Label GradeText { get; }
    public Label GoldText { get; }
    public Label DescriptionText { get; }
    public LockOverlay LockImage { get; }

    protected static GameManager Farm => GameManager.instance;

    /// <summary>The column with the name and the description.</summary>
    protected Widget Details { get; }

    /// <summary>The column with the price.</summary>
    protected Widget Side { get; }

    /// <summary>A row above the price, for what only some kinds of row show.</summary>
    protected Widget Extras { get; }

    /// <summary>Hidden unless the row has more to tell.</summary>
    protected KitButton InfoButton { get; }

    /// <summary>Announces the currency that the price is in.</summary>
    protected virtual IntEvent Wallet => GameEvents.Current.OnGoldEvent;

    /// <summary>The player has tapped the row.</summary>
    public abstract void SelectItem();

    /// <summary>Writes the price, or what stands in for it, for a wallet that holds this much.</summary>
    public abstract void RefreshInfo(int funds);

    protected static void Play(string sound) => GameSoundAudioSource.instance.PlayOneShot(sound);

    /// <summary>Fills in all but the price, and locks the row if the farm's grade is too low.</summary>
    protected void Describe(Sprite? icon, string title, string description, int unlockGrade)
    {
        (IconImage.Sprite, NameText.Text, DescriptionText.Text) = (icon, title, description);
        GradeText.Text = $"<size=20>Lv.</size>{unlockGrade}";
        (LockImage.IsActive, GradeText.Tint) = (false, GradeTextColor);
        // Where the grade stands beside the name, the padlock need not hide the picture by repeating it.
        if (Farm.Grade < unlockGrade) Lock(GradeText.IsActive ? "" : $"Lv.{unlockGrade}");
    }

    protected void Lock(string reason)
    {
        Shade("icon/lock", reason);
        GradeText.Tint = GradeTextUnlockColor;
    }

    /// <summary>Takes the row off sale because the player has it already.</summary>
    protected void MarkOwned(string reason) => Shade("icon/check", reason);

    protected void ShowPrice(string text, bool canPay) =>
        Write(text, canPay ? GoldTextColor : GoldTextUnlockColor, canPay && !LockImage.IsActive ? ButtonLook.Gold : ButtonLook.Plain);

    /// <summary>Puts a word where the price would be.</summary>
    protected void ShowStatus(string text) => Write(text, GradeTextColor, ButtonLook.Plain);

    /// <summary>Puts what a tap would undo where the price would be.</summary>
    protected void ShowUndo(string text) => Write(text, GoldTextColor, ButtonLook.Plain);

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        if (IsActiveInTree) Wallet.RegisterListener(RefreshInfo);
        else Wallet.UnregisterListener(RefreshInfo);
    }

    void Write(string text, Color ink, ButtonLook look) => (GoldText.Text, GoldText.Tint, plate.Sprite) = (text, ink, look.Skin.Normal);

    void Shade(string icon, string reason)
    {
        (LockImage.IsActive, LockImage.Icon.Sprite) = (true, Sprites.Get(icon));
        (LockImage.Reason.Text, LockImage.Reason.IsActive) = (reason, reason != "");
    }

    void LayOutAsTile(Widget slot, Widget heading)
    {
        this.AsColumn(gap: 4).Padded(16);
        slot.FillHeight();
        IconImage.Fill();
        GradeText.IsActive = DescriptionText.IsActive = false;
        Side.AsColumn();
        Extras.MoveUnder(heading);
    }
}
