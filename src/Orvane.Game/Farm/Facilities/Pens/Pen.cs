using System.Globalization;
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Keeps a breeding pair, which is never sold, and fills its other slots with their young while it has water and feed.</summary>
public abstract class Pen : GrowFacility
{
    public const int Parents = 2;

    const int Vacant = -1;

    readonly PenPlan plan;
    readonly Node animalRoot;

    protected Pen(FacilityBody body, PenPlan plan, SupplyKind feed, Action<bool> showWater) : base(body, plan, plan.Slots)
    {
        this.plan = plan;
        animalRoot = body.Node.Child("AnimalRoot");
        AnimalList = new PenAnimal?[plan.Slots];
        Array.Fill(ProgressList, Vacant);
        var showFood = AddTrough(body, "food", plan.FoodTrough);
        Water = new Supply(body.Node, SupplyKind.Water, plan.GoldWater, plan.MaxWater, showWater) { Left = plan.MaxWater };
        Food = new Supply(body.Node, feed, plan.GoldFood, plan.MaxFood, showFood) { Left = 0 };
        Supplies = [Water, Food];
    }

    public GrowAnimal? _GrowAnimal { get; private set; }
    public PenAnimal?[] AnimalList { get; }
    public Supply Water { get; }
    public Supply Food { get; }

    /// <summary>Seconds until the next birth.</summary>
    public int BreedProgress { get; private set; }

    public sealed override IEnumerable<PlaceItemData> Offer => plan._GrowAnimalData.GrowAnimals;
    public sealed override PlaceItemData? Raised => _GrowAnimal;

    protected sealed override Supply[] Supplies { get; }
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
            if (_GrowAnimal is { } old && ProgressList[slot] == 0) AddtemIconUI.AddItemIconGold(old.SellGold / 2);
            Release(slot)?.Node.Destroy();
            Dismiss(slot);
        }

        (_GrowAnimal, BreedProgress) = (growAnimal, growAnimal.BreedTime);
        Array.Fill(ProgressList, GrowTime, 0, Parents);
        Stock();
        RefreshPrompt();
    }

    public virtual Vector2 GetAnimalWalkPoint() => RandomPoint();

    public sealed override string SaveInfo() =>
        $"{GrowClass}&{Water.Left}/{Food.Left}/{BreedProgress}&{SaveText.Id(_GrowAnimal)}&{SaveText.Join(ProgressList)}";

    public sealed override void LoadInfo(string info)
    {
        if (SaveText.Section(info, 1) is not [var water, var food, .. var more] || SaveText.Section(info, 2) is not [var id])
        {
            throw new FormatException("The supplies or the kind of animal are missing.");
        }

        (Water.Left, Food.Left) = (SaveText.Whole(water), SaveText.Whole(food));
        if (int.TryParse(more.FirstOrDefault(), CultureInfo.InvariantCulture, out var breeding)) BreedProgress = Math.Max(0, breeding);
        _GrowAnimal = SaveText.Entry<GrowAnimal>(id) is { } kind && CanKeep(kind) ? kind : null;
        foreach (var (slot, left) in SaveText.Section(info, 3).Take(AnimalList.Length).Index())
        {
            ProgressList[slot] = Math.Clamp(SaveText.Whole(left), Vacant, LongestWait);
        }

        Stock();
        OnPlay();
    }

    public override void Unselect()
    {
        base.Unselect();
        // They were on their way to places where the pen no longer is.
        foreach (var animal in AnimalList) animal?.Settle();
    }

    /// <summary>Adds a trough, and returns what shows it full or empty.</summary>
    protected static Action<bool> AddTrough(FacilityBody body, string content, Vector2 place)
    {
        var (full, empty) = (Sprites.Get($"trough/{content}/full"), Sprites.Get($"trough/{content}/empty"));
        var trough = body.RendererRoot.AddSprite(empty, place);
        return isFull => trough.Sprite = isFull ? full : empty;
    }

    protected abstract bool CanKeep(GrowAnimal kind);

    protected sealed override void Work()
    {
        if (Shortage is not null || Array.TrueForAll(AnimalList, static animal => animal is null)) return;
        Breed();
        for (var slot = 0; slot < AnimalList.Length; slot++)
        {
            if (ProgressList[slot] <= 0) continue;
            ProgressList[slot] = Math.Clamp(ProgressList[slot] - plan.AddGrow, 0, LongestWait);
            AnimalList[slot]!.GrowTo(isAdult: ProgressList[slot] == 0);
        }

        Water.Left--;
        Food.Left--;
    }

    protected sealed override int UnitForSale() =>
        OwnerList.Length - OwnerList.AsSpan().Count((TreeOwner?)null) < MostBuyers ? FreeUnitFrom(Parents) : -1;

    /// <summary>Empties a slot, and gives up the animal that was in it.</summary>
    protected PenAnimal? Release(int slot)
    {
        var animal = AnimalList[slot];
        (AnimalList[slot], ProgressList[slot]) = (null, Vacant);
        return animal;
    }

    Vector2 RandomPoint()
    {
        var area = Range.Grow(-1);
        return Node.Position + new Vector2(Dice.Range(area.Min.X, area.Max.X), Dice.Range(area.Min.Y, area.Max.Y));
    }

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
        for (var slot = 0; slot < AnimalList.Length && !IsIdle; slot++)
        {
            if (ProgressList[slot] != Vacant) AddAnimal(slot).Show(isAdult: ProgressList[slot] == 0);
        }

        SetItemIncoSpriteRenderer();
    }

    PenAnimal AddAnimal(int slot)
    {
        var animal = _GrowAnimal!.AnimalPrefab.CreateAt(animalRoot, RandomPoint()).Get<PenAnimal>();
        animal.MoveIn(_GrowAnimal);
        return AnimalList[slot] = animal;
    }
}
