/*
 * Cooks one dish per table and sells it to visitors. Recipes, times and dish pictures share the
 * table's index: Work counts a time down through Cook, and 0 with a recipe means ready. CanBuy
 * then offers the table, and NPCInteractive ends the visitor's reservation, seats them and sets
 * the time back to the full MakeTime, so the same dish is cooked again. A table without a recipe
 * also stands at 0, so code that reads the times must tell the two apart.
 */
using System.Globalization;
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The food shop. Each table has its own dish, which cooks only while the farm grows all its ingredients.</summary>
public sealed class MakeShop(FacilityBody body, FoodShopPlan plan) : WorkingFacility(body, plan, plan.Tables.Count), ISlotKeeper
{
    const float StoveFrameSeconds = 0.25f;

    static readonly Vector2 TableTop = new(0, 0.5f);

    readonly SpriteRenderer FoodToolSpriteRenderer = body.RendererRoot.AddSprite(plan.FoodToolAnim[0], plan.Stove);
    Routine? MakeToolCoroutine;

    public MakeEnum MakeEnum => MakeEnum.Make;
    public IReadOnlyList<DataObject> Offer => plan._MakeData.MakeInfos;
    public IReadOnlyList<DataObject?> Slots => _MakeItems;

    /// <summary>The recipe of each table.</summary>
    public MakeItem?[] _MakeItems { get; } = new MakeItem?[plan.Tables.Count];

    /// <summary>For each table, the seconds until its dish is ready.</summary>
    public int[] ProgressList { get; } = new int[plan.Tables.Count];

    public IReadOnlyList<SpriteRenderer> FoodSpriteRenderers { get; } =
        [.. plan.Tables.Select(place => LayTable(body.RendererRoot, place, plan.InteractiveRoot.Y))];

    protected override string WorkCause => "cooking";

    protected override bool IsIdle => Array.TrueForAll(_MakeItems, static recipe => recipe is null);
    protected override string IdleIcon => "icon/dish";
    protected override Sprite InteractiveBubbleSprite => Sprites.Get(IdleIcon);

    protected override void CountHoldings(Action<string, long> add)
    {
        foreach (var (table, recipe) in _MakeItems.Index())
        {
            if (recipe is not null) add(Ledger.Raised(recipe.initialGuid, isReady: ProgressList[table] == 0), 1);
        }
    }

    bool IsCooking => ProgressList.AsSpan().ContainsAnyExcept(0);

    public void SetMakePlant(int Index, DataObject? entry)
    {
        var makeItem = (MakeItem?)entry;
        // Recipe and time change together, so that no table is left with a time but no recipe,
        // which Work and GetMakeProgress rely on. Clearing a table sets its time to 0.
        Change("choosing a dish", () => (_MakeItems[Index], ProgressList[Index]) = (makeItem, makeItem?.MakeTime ?? 0));
        Dismiss(Index);
        SetPlantSpriteRenderers(Index);
        RefreshPrompt();
    }

    /// <summary>Takes a recipe off the first table that has it.</summary>
    public void SetMakeNull(DataObject entry)
    {
        if (Array.IndexOf(_MakeItems, (MakeItem)entry) is >= 0 and var slot) SetMakePlant(slot, null);
    }

    /// <summary>The share of its time that the next dish to be ready has still to go.</summary>
    public float GetMakeProgress()
    {
        // Ready and empty tables are left out, and with nothing cooking the result is 0. For times
        // 30, 0 and 12, where the third recipe takes 48, it is 12 / 48 = 0.25.
        var soonest = ProgressList.Where(left => left > 0).DefaultIfEmpty().Min();
        return soonest > 0 ? (float)soonest / _MakeItems[Array.IndexOf(ProgressList, soonest)]!.MakeTime : 0;
    }

    public override bool CanBuy(int Gold, out int Index)
    {
        // Each one found takes the place of the last with just the chance that keeps the choice even.
        Index = -1;
        // With three dishes ready, the first is taken for certain, then kept with chances 1/2 and
        // 2/3, which makes 1/3, the same as for the others.
        for (int slot = 0, found = 0; slot < ProgressList.Length; slot++)
        {
            if (CanBuy(Gold, slot) && Dice.Range(0, ++found) == 0) Index = slot;
        }

        return Index >= 0;
    }

    public override bool CanBuy(int Gold, int Index) =>
        _MakeItems[Index] is { } recipe && recipe.SellGold <= Gold && ProgressList[Index] == 0 && OwnerList[Index] is null;

    public override bool GetInteractivePointOrGameObject(int Index, out Vector2 point, out Node? target)
    {
        (point, target) = (SeatOf(Index), null);
        return true;
    }

    public override bool NPCInteractive(TreeOwner owner, out int ConsumeGold, out float WaitTime)
    {
        (ConsumeGold, WaitTime) = (0, 0);
        // The reservation is ended before the recipe is looked at, so it is gone even when the
        // table turns out empty and the visitor pays nothing.
        if (!TryEndReservation(owner, out var slot) || _MakeItems[slot] is not { } recipe) return false;
        (ConsumeGold, WaitTime) = (recipe.SellGold, plan.BuyWaitTime);
        Change("a visitor's purchase", () => ProgressList[slot] = recipe.MakeTime);
        FoodSpriteRenderers[slot].Show(null);

        var guest = owner.Node.Get<Buyer>();
        guest.agent.Teleport(SeatOf(slot));
        guest.Animator.Face(FoodSpriteRenderers[slot].Node.Position);
        if (plan.IsSit) guest.Animator.Sit();
        GameSoundAudioSource.instance.PlayOneShot("Eat", guest.Node.Position);
        return true;
    }

    public override string GetNpcAskInfo(int Index) =>
        Index == AllUnits ? string.Join('/', _MakeItems.Select(SaveText.Id)) : SaveText.Id(_MakeItems[Index]);

    public override string SaveInfo() => $"FoodShop&{GetNpcAskInfo(AllUnits)}&{SaveText.Join(ProgressList)}";

    /// <summary>Of a damaged text it keeps what it can read.</summary>
    public override void LoadInfo(string info)
    {
        var times = SaveText.Section(info, 2);
        foreach (var (slot, id) in SaveText.Section(info, 1).Take(_MakeItems.Length).Index())
        {
            if (SaveText.Entry<MakeFood>(id) is not { } recipe) continue;
            _MakeItems[slot] = recipe;
            // A missing or unreadable time starts the dish afresh, while a readable one is held
            // between 0 and LongestWait.
            var hasTime = int.TryParse(times.ElementAtOrDefault(slot), CultureInfo.InvariantCulture, out var left);
            ProgressList[slot] = hasTime ? Math.Clamp(left, 0, LongestWait) : recipe.MakeTime;
            SetPlantSpriteRenderers(slot);
        }

        OnPlay();
    }

    public override void OnInteractiveBubble() => OpenMakeUI();

    public void OpenMakeUI() => MakeUI.instance.OpenUI(this);

    protected override void Work()
    {
        // The last run is stopped first, so that two of them never set the stove's sprite in turn.
        MakeToolCoroutine?.Stop();
        MakeToolCoroutine = Run(MakeToolAnimIEnumerator());

        var isShort = false;
        for (var slot = 0; slot < ProgressList.Length; slot++)
        {
            if (ProgressList[slot] == 0) continue;
            if (HasIngredients(_MakeItems[slot]!)) Cook(slot);
            else isShort = true;
        }

        if (isShort) MiniPopUpUI.instance.OpenMiniPopUp("缺少对应需求!", Node.Position, "Warning");
    }

    static SpriteRenderer LayTable(Node root, Vector2 place, float seatY)
    {
        root.AddSprite(Sprites.Get("prop/stool"), place with { Y = seatY + 0.05f });
        var table = root.AddSprite(Sprites.Get("prop/table"), place).Node;
        table.Add(new SortingGroup());
        return table.AddSprite(null, TableTop, order: 1);
    }

    /// <summary>
    /// Ingredients are only looked for, not used up: each needs some placed facility whose
    /// CheckGrowData accepts it.
    /// </summary>
    static bool HasIngredients(MakeItem recipe) =>
        recipe.MakeNeedItem.All(need => MapManager.instance.PlaceList.Any(facility => facility.CheckGrowData(need)));

    /// <summary>
    /// "with" binds before "+", so only the table's own offset has its Y replaced. For a shop at
    /// (10, 10), a table at (2, -1) and a guest row at 0.5, the seat is (12, 10.5).
    /// </summary>
    Vector2 SeatOf(int slot) => Node.Position + plan.Tables[slot] with { Y = plan.InteractiveRoot.Y };

    void Cook(int slot)
    {
        // Held at 0, so 3 seconds left and an AddFood of 5 give a ready dish and not -2, which
        // CanBuy would refuse.
        ProgressList[slot] = Math.Max(0, ProgressList[slot] - plan.AddFood);
        SetPlantSpriteRenderers(slot, isAnimated: true);
    }

    void SetPlantSpriteRenderers(int Index, bool isAnimated = false) =>
        FoodSpriteRenderers[Index].Show(_MakeItems[Index]?.GetPlantSprite(ProgressList[Index]), isAnimated);

    IEnumerable<Wait> MakeToolAnimIEnumerator()
    {
        // Frame 0 is the cold stove, so the loop runs over the rest: with four sprites it shows 1,
        // 2, 3, 1. The plan must give at least two sprites, or the remainder would be by zero.
        for (var frame = 1; IsCooking; frame = frame % (plan.FoodToolAnim.Count - 1) + 1)
        {
            FoodToolSpriteRenderer.Sprite = plan.FoodToolAnim[frame];
            yield return Wait.Seconds(StoveFrameSeconds);
        }

        FoodToolSpriteRenderer.Sprite = plan.FoodToolAnim[0];
    }
}
