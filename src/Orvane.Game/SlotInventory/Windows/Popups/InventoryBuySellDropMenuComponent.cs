using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>Asks how many units to buy, sell or drop.</summary>
public sealed class InventoryBuySellDropMenuComponent : InventoryPopup
{
    // The popup's sizes are in points of this many canvas units.
    const float Point = 2;

    static readonly Vector2 TradeSize = new(300, 470);
    static readonly Vector2 DropSize = new(300, 360);

    readonly Image icon;
    readonly Label txtName, txtAbout, txtAmount;
    readonly Widget valueContainer;
    readonly RowPool<InventoryItemPrefabValue> prices;
    Question? question;

    public InventoryBuySellDropMenuComponent(Widget parent) : base(parent, "Amount")
    {
        var card = Frame.AddCard().Fill().AsColumn(gap: 12, Anchor.Centre);
        icon = card.AddIcon(side: 176);
        txtName = card.AddText("", Theme.Heading);
        txtAbout = card.AddText("", Theme.Note).FillWidth();
        txtAmount = Frame.AddText("", Theme.Strong);
        amountSlider = Frame.AddSlider(isWholeNumbers: true).FillWidth();
        amountSlider.Changed.Listen(_ => ShowAmount());
        valueContainer = Frame.Row(gap: 12);
        prices = new(valueContainer, row => new InventoryItemPrefabValue(row));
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

    int Amount => (int)amountSlider.Value;

    public void Open(Handful held, PopupMenuType type, Action<int> accept)
    {
        var payable = type == PopupMenuType.buy ? Purse.MaxBuyCount(held.Item) : int.MaxValue;
        question = new Question(held.Item, type, payable, accept);
        (icon.Sprite, txtName.Text, txtAbout.Text) = (held.Item.icon, held.Item.title, held.Item.description);
        Frame.Title.Text = btnAccept.Text = type switch { PopupMenuType.buy => "Buy", PopupMenuType.sell => "Sell", _ => "Drop" };
        Frame.Size = (type == PopupMenuType.drop ? DropSize : TradeSize) * Point;
        valueContainer.IsActive = txtAbout.IsActive = type != PopupMenuType.drop;
        amountSlider.IsActive = held.InSlot > 1 && payable > 1;
        (amountSlider.Min, amountSlider.Max, amountSlider.Value) = (1, held.InSlot, Math.Min(held.Amount, payable));
        ShowAmount();
        IsActive = true;
    }

    public void Close() => (question, IsActive) = (null, false);

    public override void Steer(Vector2 direction)
    {
        if (amountSlider.IsActive) amountSlider.Value += direction.X + direction.Y;
    }

    void ShowAmount()
    {
        if (question is not { } asked) return;
        txtAmount.Text = $"Amount: {Amount}";
        btnAccept.IsInteractable = Amount <= asked.Payable;
        var sign = asked.Type == PopupMenuType.buy ? "-" : "+";
        prices.Show(asked.Item.itemValues, (row, price) => row.Show(price.coin, $"{sign} {price.value * Amount}", Amount > asked.Payable));
    }

    void Accept()
    {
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
