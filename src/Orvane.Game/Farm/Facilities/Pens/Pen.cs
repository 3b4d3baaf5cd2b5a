/*
 * Raises one kind of animal in numbered slots, with AnimalList and ProgressList running side by
 * side. A progress of -1 marks a vacant slot, a positive one the seconds left to grow, and 0 a
 * grown animal. SetGrowPlant starts a new pair and LoadInfo restores a saved pen; both leave it to
 * Stock to create the animals. From then on Work breeds, ages the young and uses up water and
 * feed. Release empties a slot again when its animal is sold or replaced.
 */
using System.Globalization;
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Keeps a breeding pair, which is never sold, and fills its other slots with their young while it has water and feed.</summary>
public abstract class Pen : GrowFacility
{
    public const int Parents = 2;

    /// <summary>
    /// Differs from 0, which stands for a grown animal, and is also the lowest value that LoadInfo
    /// lets through.
    /// </summary>
    const int Vacant = -1;

    readonly PenPlan plan;
    readonly Node AnimalRoot;
    readonly SpriteRenderer FoodSpriteRenderer;
    readonly Supply food;

    protected Pen(FacilityBody body, PenPlan plan, SupplyKind feed) : base(body, plan, plan.Slots)
    {
        this.plan = plan;
        AnimalRoot = body.Node.Child(nameof(AnimalRoot));
        AnimalList = new PenAnimal?[plan.Slots];
        // A slot left at 0 would count as holding a grown animal.
        Array.Fill(ProgressList, Vacant);
        // Made before the feed supply, whose ShowFood callback draws on it.
        FoodSpriteRenderer = body.RendererRoot.AddSprite(null, plan.FoodTrough);
        // A new pen has its water full but no feed, so somebody has to feed it first.
        Water = new Supply(body.Node, SupplyKind.Water, plan.GoldWater, plan.MaxWater, ShowWater) { Surplus = plan.MaxWater };
        food = new Supply(body.Node, feed, plan.GoldFood, plan.MaxFood, ShowFood) { Surplus = 0 };
        Supplies = [Water, food];
    }

    public GrowAnimal? _GrowAnimal { get; private set; }
    public PenAnimal?[] AnimalList { get; }

    /// <summary>The seconds of growth that its feed will last.</summary>
    public int SurplusFood
    {
        get => food.Surplus;
        private set => food.Surplus = value;
    }

    /// <summary>Seconds until the next birth.</summary>
    public int BreedProgress { get; private set; }

    public sealed override IEnumerable<PlaceItemData> Offer => plan._GrowAnimalData.GrowAnimals;
    public sealed override PlaceItemData? Raised => _GrowAnimal;

    protected sealed override Supply Water { get; }
    protected sealed override Supply[] Supplies { get; }
    /// <summary>
    /// Needs a kind of animal to be set, so callers assign _GrowAnimal before they read it.
    /// </summary>
    protected sealed override int GrowTime => _GrowAnimal!.GrowTime;

    /// <summary>How many buyers may be on their way to it at once.</summary>
    protected abstract int MostBuyers { get; }

    /// <summary>Where its animals go. They keep a cell's distance from its edges.</summary>
    protected abstract Rect Range { get; }

    public sealed override void Raise(PlaceItemData entry) => SetGrowPlant((GrowAnimal)entry);

    /// <summary>Sells off the grown animals at half price, and starts again with a young pair.</summary>
    public void SetGrowPlant(GrowAnimal growAnimal)
    {
        for (var slot = 0; slot < AnimalList.Length; slot++)
        {
            // Runs before Release, which overwrites the progress, and while _GrowAnimal is still
            // the old kind whose price counts. Grown parents are paid for too; the young bring
            // nothing.
            if (_GrowAnimal is { } old && ProgressList[slot] == 0) AddtemIconUI.AddItemIconGold(old.SellGold / 2, "selling animals");
            Release(slot)?.Node.Destroy();
            // A buyer who had reserved this slot is told that the animal is gone.
            Dismiss(slot);
        }

        (_GrowAnimal, BreedProgress) = (growAnimal, growAnimal.BreedTime);
        // Slots 0 and 1 become the young pair, and the rest stay vacant from the loop above.
        Array.Fill(ProgressList, GrowTime, 0, Parents);
        Stock();
        RefreshPrompt();
    }

    public virtual Vector2 GetAnimalWalkPoint() => RandomPoint();

    public sealed override string SaveInfo() =>
        $"{GrowClass}&{SurplusWater}/{SurplusFood}/{BreedProgress}&{SaveText.Id(_GrowAnimal)}&{SaveText.Join(ProgressList)}";

    /// <summary>
    /// Reads what SaveInfo writes: the class, then water, feed and breeding time, then the animal's
    /// id, then the slots. Missing supplies or a missing id count as damage and throw, while the
    /// breeding time may be absent.
    /// </summary>
    public sealed override void LoadInfo(string info)
    {
        if (SaveText.Section(info, 1) is not [var water, var feed, .. var more] || SaveText.Section(info, 2) is not [var id])
        {
            throw new FormatException("The supplies or the kind of animal are missing.");
        }

        (SurplusWater, SurplusFood) = (SaveText.Whole(water), SaveText.Whole(feed));
        if (int.TryParse(more.FirstOrDefault(), CultureInfo.InvariantCulture, out var breeding)) BreedProgress = Math.Max(0, breeding);
        // A kind that is unknown or does not belong in this pen leaves it without animals instead
        // of failing the load.
        _GrowAnimal = SaveText.Entry<GrowAnimal>(id) is { } kind && CanKeep(kind) ? kind : null;
        // Surplus entries are ignored, and slots that the text does not reach keep the vacancy set
        // by the constructor.
        foreach (var (slot, left) in SaveText.Section(info, 3).Take(AnimalList.Length).Index())
        {
            ProgressList[slot] = Math.Clamp(SaveText.Whole(left), Vacant, LongestWait);
        }

        Stock();
        OnPlay();
    }

    public override void Unselect()
    {
        // The base makes the node active again before the animals take up their lives anew.
        base.Unselect();
        // They were on their way to places where the pen no longer is.
        foreach (var animal in AnimalList) animal?.Settle();
    }

    protected abstract bool CanKeep(GrowAnimal kind);

    protected abstract void ShowWater(bool isFull);

    protected sealed override void Work()
    {
        // Returns before anything is used up, so a pen that is short of something or has no
        // animals stands still, breeding time included.
        if (Shortage is not null || Array.TrueForAll(AnimalList, static animal => animal is null)) return;
        // Comes before the loop, so that a newborn, hatched too small to see, gets its first
        // growth and its look in the same round.
        Breed();
        for (var slot = 0; slot < AnimalList.Length; slot++)
        {
            // Skips grown and vacant slots alike. Without this, the clamp would lift a vacant -1
            // to 0 and make it a grown animal.
            if (ProgressList[slot] <= 0) continue;
            // With 2 seconds left and an AddGrow of 3, the result is 0 and the animal is grown.
            ProgressList[slot] = Math.Clamp(ProgressList[slot] - plan.AddGrow, 0, LongestWait);
            AnimalList[slot]!.SetAnimalAnimator(Big: ProgressList[slot] == 0);
        }

        // One of each goes per round, however many animals there are and even if they are all
        // grown.
        SurplusWater--;
        SurplusFood--;
    }

    /// <summary>
    /// Counts the reserved units and compares them with MostBuyers. With five slots and one
    /// reserved, 5 - 4 = 1, so a pen that allows one buyer offers nothing. The search starts after
    /// the parents, which keeps them off the market.
    /// </summary>
    protected sealed override int UnitForSale() =>
        OwnerList.Length - OwnerList.AsSpan().Count((TreeOwner?)null) < MostBuyers ? FreeUnitFrom(Parents) : -1;

    /// <summary>Empties a slot, and gives up the animal that was in it.</summary>
    protected PenAnimal? Release(int slot)
    {
        // The node lives on, so the caller must destroy it or pass it to a buyer.
        var animal = AnimalList[slot];
        (AnimalList[slot], ProgressList[slot]) = (null, Vacant);
        return animal;
    }

    void ShowFood(bool isFull) => FoodSpriteRenderer.Sprite = isFull ? plan.HaveFoodSprite : plan.NoneFoodSprite;

    Vector2 RandomPoint()
    {
        var area = Range.Grow(-1);
        return Node.Position + new Vector2(Dice.Range(area.Min.X, area.Max.X), Dice.Range(area.Min.Y, area.Max.Y));
    }

    /// <summary>
    /// The countdown runs while there is a vacant slot and both parents are grown, and holds its
    /// value otherwise. From a BreedProgress of 3, three rounds count down to 0 and the fourth
    /// brings the birth.
    /// </summary>
    void Breed()
    {
        var slot = Array.IndexOf(AnimalList, null);
        if (slot < 0 || ProgressList[0] != 0 || ProgressList[1] != 0) return;
        if (BreedProgress > 0)
        {
            BreedProgress--;
            return;
        }

        (ProgressList[slot], BreedProgress) = (GrowTime, _GrowAnimal!.BreedTime);
        AddAnimal(slot).Hatch();
    }

    /// <summary>Brings in an animal for each slot that is taken.</summary>
    void Stock()
    {
        // Expects AnimalList to be empty, because AddAnimal overwrites an entry without destroying
        // what was there.
        for (var slot = 0; slot < AnimalList.Length && !IsIdle; slot++)
        {
            if (ProgressList[slot] != Vacant) AddAnimal(slot).SetSetAnimalAnimator(Big: ProgressList[slot] == 0);
        }

        SetItemIncoSpriteRenderer();
    }

    PenAnimal AddAnimal(int slot)
    {
        // Created under AnimalRoot before MoveIn, since an animal may look up through its parents
        // for its pen when it settles.
        var animal = _GrowAnimal!.AnimalPrefab.CreateAt(AnimalRoot, RandomPoint()).Get<PenAnimal>();
        animal.MoveIn(_GrowAnimal);
        return AnimalList[slot] = animal;
    }
}
