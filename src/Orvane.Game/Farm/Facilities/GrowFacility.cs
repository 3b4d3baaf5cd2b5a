using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A facility that raises one kind of plant or animal at a time, uses up supplies doing so, and shows the kind on a sign.</summary>
public abstract class GrowFacility(FacilityBody body, GrowPlan plan, int units) : WorkingFacility(body, plan, units), IGrower
{
    const float SignIconSize = 0.6f;
    const float TextSpacing = 0.9f;

    static readonly Vector2 SignMiddle = new(0, 0.72f);

    readonly SpriteRenderer ItemIncoSpriteRenderer = AddSign(body.RendererRoot, plan.Sign);

    public abstract GrowClass GrowClass { get; }
    public abstract IEnumerable<PlaceItemData> Offer { get; }
    public abstract PlaceItemData? Raised { get; }

    /// <summary>For each unit, the seconds until it is ready.</summary>
    public float[] ProgressList { get; } = new float[units];

    IReadOnlyList<float> IGrower.ProgressList => ProgressList;

    /// <summary>The seconds of growth that its water will last.</summary>
    public int SurplusWater
    {
        get => Water.Surplus;
        protected set => Water.Surplus = value;
    }

    public override bool TakesRequests => true;

    protected abstract Supply Water { get; }

    /// <summary>In the order in which it asks for them.</summary>
    protected abstract Supply[] Supplies { get; }

    /// <summary>From the start until a unit is ready.</summary>
    protected abstract int GrowTime { get; }

    /// <summary>How far above its middle a refill is announced, clear of whoever has brought it.</summary>
    protected virtual float RefillTextHeight => 0;

    protected sealed override bool IsIdle => Raised is null;
    protected sealed override Sprite? InteractiveBubbleSprite => Raised?.GetNeedIcon();
    protected sealed override Supply? Shortage => Array.Find(Supplies, static supply => supply.IsEmpty);

    public abstract void Raise(PlaceItemData entry);

    public virtual float GetGrowProgress() => IsIdle ? 0 : ProgressList.Where(left => left > 0).DefaultIfEmpty().Min() / GrowTime;

    public override bool CanBuy(int Gold, out int Index)
    {
        Index = Raised is { } kind && Gold >= kind.SellGold ? UnitForSale() : -1;
        return Index >= 0;
    }

    public sealed override bool NPCInteractive(TreeOwner owner, out int ConsumeGold, out float WaitTime)
    {
        (ConsumeGold, WaitTime) = (0, 0);
        if (Raised is not { } kind || !TryEndReservation(owner, out var unit)) return false;
        var waitTime = 0f;
        Change("a visitor's purchase", () => waitTime = HandOver(unit, owner.Node.Get<Buyer>()));
        (ConsumeGold, WaitTime) = (kind.SellGold, waitTime);
        PlayerTaskData.FinishHonor(PlayerTaskData.PurchaseTask + (kind is GrowAnimal animal ? animal.AnimalName : kind.title));
        return true;
    }

    public override bool CheckGrowData(PlaceItemData itemData) => itemData == Raised;

    public sealed override string GetNpcAskInfo(int Index) => SaveText.Id(Raised);

    public sealed override bool IsNeed() => Array.Exists(Supplies, static supply => supply.IsLow);

    public sealed override void FinishNeed()
    {
        Change("a staff refill", () =>
        {
            foreach (var (line, supply) in Supplies.Index()) supply.TopUp(new Vector2(0, RefillTextHeight - line * TextSpacing));
        });
        RefreshPrompt();
    }

    public sealed override void OnInteractiveBubble()
    {
        if (IsIdle || Shortage is not { } shortage) OpenGrowUI();
        else if (TryBuy(shortage)) RefreshPrompt();
    }

    public void OpenGrowUI() => GrowUI.instance.OpenUI(this);

    // The screen raises through here, so that what was ploughed in and what was sown are entered with the seed's price.
    void IGrower.Raise(PlaceItemData entry) => Change("sowing", () => Raise(entry));

    protected override void CountHoldings(Action<string, long> add)
    {
        foreach (var supply in Supplies) add(Ledger.Held(supply.Name), supply.Surplus);
        if (Raised is not { } kind) return;
        foreach (var left in ProgressList)
        {
            if (left >= 0) add(Ledger.Raised(kind.initialGuid, isReady: left == 0), 1);
        }
    }

    /// <summary>The first that is ready and not spoken for, or -1.</summary>
    protected virtual int UnitForSale() => FreeUnitFrom(0);

    /// <summary>Gives the buyer what the unit holds, and tells how many seconds they stay.</summary>
    protected abstract float HandOver(int unit, Buyer buyer);

    protected int FreeUnitFrom(int first)
    {
        for (var unit = first; unit < ProgressList.Length; unit++)
        {
            if (ProgressList[unit] == 0 && OwnerList[unit] is null) return unit;
        }

        return -1;
    }

    bool TryBuy(Supply shortage)
    {
        var isBought = false;
        Change("a refill", () => isBought = shortage.TryBuy());
        return isBought;
    }

    protected void SetItemIncoSpriteRenderer() => ItemIncoSpriteRenderer.ShowFitted(InteractiveBubbleSprite, SignIconSize);

    static SpriteRenderer AddSign(Node root, Vector2 place)
    {
        var sign = root.AddSprite(Sprites.Get("facility/sign"), place).Node;
        sign.Add(new SortingGroup());
        return sign.AddSprite(null, SignMiddle, order: 1);
    }
}
