using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The wholesaler parked by the gate, and the one order that he places each season.</summary>
public sealed class Pedlar : Behaviour
{
    const float AnimalAwardShare = 0.25f;
    const float PlantAwardShare = 0.5f;

    readonly List<PlaceItemData> AllData = [];

    Pedlar(Node node)
    {
        Cart = new PedlarCart(node);
        _PedlarBuyer = PedlarMan.Build(node.Child(nameof(PedlarMan), node.ToLocal(Cart.PedlarRoot)));
        _InteractiveBubbleUI = InteractiveBubbleUI.Build(node, Vector2.Zero);
    }

    public static Pedlar instance => Live.Get<Pedlar>();

    public PedlarCart Cart { get; }
    public Buyer _PedlarBuyer { get; }
    public InteractiveBubbleUI _InteractiveBubbleUI { get; }

    public PedlarEnum PedlarBuy { get; private set; }

    /// <summary>The id of what he wants; empty while he has no order.</summary>
    public string PedlarBuyGuid { get; private set; } = "";

    // Of a saved id that the catalogue does not know, only so much goes into the log.
    const int ShownIdLength = 40;

    /// <summary>Units delivered. He goes on buying, and counting, once the order is filled.</summary>
    public int BuyIndex { get; private set; }

    /// <summary>The share of the order that had been delivered when an award was last claimed.</summary>
    public float AwardIndex { get; set; }

    public PlaceItemData? Wanted => Runtime.Data.Find<PlaceItemData>(PedlarBuyGuid);

    static Sprite _InteractiveBubbleIcon => Sprites.Get("icon/tasks");

    public static Pedlar Build(Node parent, Vector2 position)
    {
        var node = parent.Child(nameof(Pedlar), position);
        node.RollWith(node.Runtime.Stream(nameof(Pedlar)));
        var pedlar = node.Add(new Pedlar(node));

        // His errands roll their own dice: how often he has had to choose a field this season changes nothing of next
        // season's order.
        pedlar._PedlarBuyer.Node.RollWith(node.Runtime.Stream(nameof(PedlarMan)));
        return pedlar;
    }

    /// <summary>How many he wants.</summary>
    public static int GetIndex() => (instance.PedlarBuy, instance.Wanted) switch
    {
        (PedlarEnum.Animal, GrowAnimal animal) => animal.PedlarIndex,
        (PedlarEnum.Plant, GrowPlant plant) => plant.PedlarIndex,
        _ => 0,
    };

    /// <summary>The award for the whole order.</summary>
    public static int GetGold()
    {
        var share = instance.PedlarBuy == PedlarEnum.Animal ? AnimalAwardShare : PlantAwardShare;
        return (int)((instance.Wanted?.SellGold ?? 0) * GetIndex() * share);
    }

    public static Sprite? GetIcon() => instance.Wanted?.GetPedlarIcon();

    /// <summary>Sets him to work, with a first order if he has none.</summary>
    public void StartBuying()
    {
        if (PedlarBuyGuid == "") RefreshData();
        _PedlarBuyer.owner.Blackboard.Value(FarmBoard.MyGameMap) = MapManager.instance;
        _PedlarBuyer.owner.StartTree();
    }

    /// <summary>Drops the old order, unclaimed awards and all, for one of the things that the farm's grade has unlocked.</summary>
    public void RefreshData()
    {
        var candidates = AllData.FindAll(entry => entry.GetPedlarGrade() <= GameManager.instance.Grade);
        var wanted = candidates.Count > 0 ? Dice.Pick(candidates) : null;
        _PedlarBuyer.CancelReservation();
        _PedlarBuyer.owner.SendEvent(FarmBoard.LostTarget);
        TakeOrder(new PedlarSaveData(wanted?.GetPedlarPedlarEnum() ?? default, wanted?.initialGuid ?? "", 0, 0));
    }

    public void GetAllPlaceItemData()
    {
        AllData.Clear();
        AllData.AddRange([.. Runtime.Data.All<GrowPlant>(), .. Runtime.Data.All<GrowAnimal>()]);
    }

    public void AddIndex(int index)
    {
        BuyIndex += index;
        Announce();
    }

    public void SaveInfo() =>
        SaveManager.Save(SaveKeys.Pedlar, new PedlarSaveData(PedlarBuy, PedlarBuyGuid, BuyIndex, AwardIndex), SaveFiles.GameInfo);

    public void LoadInfo()
    {
        if (!SaveManager.Load<PedlarSaveData>(SaveKeys.Pedlar, SaveFiles.GameInfo, out var order)) return;
        // An entry taken out of the catalogue leaves an order that pays nothing, and that the player sees through. An id longer
        // than any the catalogue has was never one of its entries: it is no order, and a new one is drawn when he next comes.
        var longest = Runtime.Data.All<PlaceItemData>().Max(entry => entry.guid.Length);
        if (order._PedlarBuyGuid.Length > longest && Runtime.Data.Find<PlaceItemData>(order._PedlarBuyGuid) is null)
        {
            var shown = order._PedlarBuyGuid.Length > ShownIdLength ? order._PedlarBuyGuid[..ShownIdLength] + "…" : order._PedlarBuyGuid;
            SaveLimits.LeftOut(SaveFiles.GameInfo, $"the pedlar's order for '{shown}' ({order._PedlarBuyGuid.Length} characters)", "the catalogue has no such entry");
            order = new PedlarSaveData(default, "", 0, 0);
        }
        TakeOrder(order);
    }

    /// <param name="tapped">The man or his cart. The bubble opens over it, as the other may be far out of view.</param>
    public void OnTouch(Node tapped)
    {
        _InteractiveBubbleUI.Node.MoveUnder(tapped);
        _InteractiveBubbleUI.Node.Position = tapped.Position with { Y = tapped.Get<BoxCollider>().Bounds.Max.Y };
        _InteractiveBubbleUI.ShowIcon(_InteractiveBubbleIcon);
    }

    public void CancelTouch(bool SelfClick) => _InteractiveBubbleUI.Hide(SelfClick);

    public void ShowInteractiveBubbleUI(bool show)
    {
        if (!show) CancelTouch(false);
    }

    public void OnInteractiveBubble() => PedlarUI.Instance.OpenUI();

    protected override void OnCreate()
    {
        Live.Register(this);
        GetAllPlaceItemData();
        _InteractiveBubbleUI.InteractiveEvent.Listen(OnInteractiveBubble);
        ListenWhileEnabled<bool>(GameEvents.Current.ShowInteractiveBubbleUIEvent, ShowInteractiveBubbleUI);
    }

    void TakeOrder(PedlarSaveData order)
    {
        (PedlarBuy, PedlarBuyGuid, BuyIndex, AwardIndex) = order with { _BuyIndex = Math.Max(0, order._BuyIndex) };
        Cart.Show(GetIcon());
        Announce();
    }

    void Announce() => GameEvents.Current.OnPedlarIndexEvent.Raise(new Vector2(BuyIndex, GetIndex()));
}
