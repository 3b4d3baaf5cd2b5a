/*
 * Asks for an amount of one stack and hands the answer to the callback given to Open. Open stores
 * a Question, sets up the slider and calls ShowAmount, which runs again at each change of the
 * slider to refresh the text, the values and the accept button. Accept calls back, closes and
 * refreshes the inventory, while Cancel only plays a click and closes. Closing clears the
 * Question, and derived classes add the showing and hiding.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>Asks how many units to buy, sell or drop.</summary>
public abstract class InventoryBuySellDropMenuBase : InventoryPopup
{
    readonly Image icon;
    readonly Label txtName, txtAbout, txtAmount;
    readonly InventoryItemValueContainerComponent valueContainer;
    Question? question;

    protected InventoryBuySellDropMenuBase(Widget parent) : base(parent, "Amount")
    {
        var card = Frame.AddCard().Fill().AsColumn(gap: 12, Anchor.Centre);
        icon = card.AddIcon(side: 176);
        txtName = card.AddText("", Theme.Heading);
        txtAbout = card.AddText("", Theme.Note).FillWidth();
        txtAmount = Frame.AddText("", Theme.Strong);
        amountSlider = Frame.AddSlider(isWholeNumbers: true).FillWidth();
        amountSlider.Changed.Listen(_ => ShowAmount());
        valueContainer = new InventoryItemValueContainerComponent(Frame).AsRow(gap: 12);
        var buttons = Frame.Row(gap: 16);
        btnCancel = buttons.AddButton("Cancel", ButtonLook.Plain).Wide(232).OnClick(Cancel);
        btnAccept = buttons.AddButton("").Wide(232).OnClick(Accept);
    }

    public enum PopupMenuType { buy, sell, drop }

    public Slider amountSlider { get; }
    public KitButton btnAccept { get; }
    public KitButton btnCancel { get; }

    public override IEnumerable<PadCommand> Commands =>
    [
        .. amountSlider.IsActive ? [new PadCommand(PadControl.Move, "Amount")] : Array.Empty<PadCommand>(),
        new(PadControl.Confirm, btnAccept.Text, btnAccept.Click),
        new(PadControl.Back, "Cancel", btnCancel.Click),
    ];

    Label txtTitle => Frame.TitleText;
    int Amount => (int)amountSlider.Value;

    public virtual void Open(Handful held, PopupMenuType type, Action<int> accept)
    {
        // Only buying is limited by the purse. For selling and dropping the limit is int.MaxValue,
        // so the later checks against it always pass.
        var payable = type == PopupMenuType.buy ? Purse.MaxBuyCount(held.Item) : int.MaxValue;
        // Must be set before the slider is, because ShowAmount does nothing without a question and
        // would use the previous one if it were still there.
        question = new Question(held.Item, type, payable, accept);
        (icon.Sprite, txtName.Text, txtAbout.Text) = (held.Item.icon, held.Item.title, held.Item.description);
        txtTitle.Text = btnAccept.Text = type switch { PopupMenuType.buy => "Buy", PopupMenuType.sell => "Sell", _ => "Drop" };
        valueContainer.IsActive = txtAbout.IsActive = type != PopupMenuType.drop;
        // There is nothing to choose with one unit in the slot or money for no more than one.
        // Otherwise the slider starts at the held amount, capped by what can be paid: 10 in the
        // slot, 8 held and money for 3 starts it at 3.
        amountSlider.IsActive = held.InSlot > 1 && payable > 1;
        (amountSlider.Min, amountSlider.Max, amountSlider.Value) = (1, held.InSlot, Math.Min(held.Amount, payable));
        // Called directly, so that a new item's values appear even when the slider keeps its old
        // position.
        ShowAmount();
    }

    public virtual void Close() => question = null;

    public override void Steer(Vector2 direction)
    {
        // Both axes are added, so a push along either one changes the amount.
        if (amountSlider.IsActive) amountSlider.Value += direction.X + direction.Y;
    }

    void ShowAmount()
    {
        if (question is not { } asked) return;
        txtAmount.Text = $"Amount: {Amount}";
        // The slider runs to the whole stack, even past what the purse allows. With money for 3,
        // choosing 4 disables the button.
        btnAccept.IsInteractable = Amount <= asked.Payable;
        UpdatePopupItemValues(asked);
    }

    void UpdatePopupItemValues(Question asked)
    {
        var sign = asked.Type == PopupMenuType.buy ? "-" : "+";
        // The product is taken as a long, since 3,000,000 times 999 is 2,997,000,000, more than an
        // int holds.
        valueContainer.Show(asked.Item, value => $"{sign} {(long)value * Amount}", isUnaffordable: Amount > asked.Payable);
    }

    void Accept()
    {
        // The callback comes before Close, which clears the question, and the refresh comes last
        // so that it shows the outcome.
        question?.Accept(Amount);
        Close();
        InventoryUIController.Instance.UpdateInventory();
    }

    void Cancel()
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        Close();
    }

    sealed record Question(ItemData Item, PopupMenuType Type, int Payable, Action<int> Accept);
}
