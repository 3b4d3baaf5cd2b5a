using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Town;

/// <summary>A sown crop. It grows by a day for every day that ends with its soil damp, and never withers.</summary>
public sealed class PlantDefault : SaveObjectClass
{
    public static readonly Template Prefab = new("Prefabs/Plant", node => node.Add(new PlantDefault(node)));

    const int Underfoot = -3;

    // Small enough that the player stands on one crop at a time, and so sees one bar.
    static readonly Vector2 Size = new(0.5f, 0.5f);

    static readonly Vector2[] DropPoints = [new(-0.25f, -0.3f), new(0, -0.35f), new(0.25f, -0.3f)];

    readonly Node look;
    readonly SortingGroup sorting;
    readonly SpriteRenderer _SpriteRenderer;
    readonly InteractPoint _InteractPoint;

    PlantDefault(Node node)
    {
        look = node.AddLook();
        sorting = look.FindAbove<SortingGroup>()!;
        _SpriteRenderer = look.AddSprite(null);
        _InteractPoint = InteractPoint.Build(node, Size);
        Sparkles.AddTo(_InteractPoint.Node);

        var stalk = node.Child("Stalk");
        var presence = stalk.AddPresence(Size);
        stalk.Add(new TownDamage(1) { Target = look, Stuff = Stuff.Leaves }).OnDie.Listen(OnDie);
        node.Add(new CareBar(presence, bar => bar.Show(GrowDay, Item.GrowDay, Item.FruitItem.ItemName, IsDamp), "icon/water"));
    }

    /// <summary>Damp days so far. A ripe crop goes on counting.</summary>
    public int GrowDay { get; private set; }

    /// <summary>Given by <see cref="LoadSaveData"/>, to a new crop too.</summary>
    public SeedItem Item { get; private set; } = null!;

    /// <summary>The seed mound lies flat, under the feet of whoever crosses it.</summary>
    public bool IsDayZeroSortingOrder { get; init; } = true;

    /// <summary>The ripe crop lies flat.</summary>
    public bool IsDayOneSortingOrder { get; init; }

    public bool IsRipe => GrowDay >= Item.GrowDay;

    bool IsDamp => Map.土地Tilemap_潮湿 is { } damp && damp.Has(damp.CellAt(Node.Position));
    Vector2 AnyDropPoint => Node.Position + Dice.Pick(DropPoints);

    public override SaveObjectStruct GetSaveData() => Record($"{GrowDay}&{Item.SavedName}");

    public override void LoadSaveData(string? info)
    {
        var fields = (info ?? "").Split('&');
        var seed = fields.Length > 1 ? InventoryItem.Load<SeedItem>(fields[1]) : Item;
        if (seed is null || ReadCount(fields[0]) is not { } day)
        {
            Discard(info);
            return;
        }
        (GrowDay, Item) = (day, seed);
        Initialize();
    }

    public override void Initialize()
    {
        ShowStage();
        if (_InteractPoint.HandItemInfos.Count == 0) _InteractPoint.Offer(new HandItemInfo(Item.FruitItem.Icon, "Pick", "收获"), Pick);
    }

    public override void NewDay()
    {
        if (IsDamp) GrowDay++;
        ShowStage();
    }

    public void Pick() => Harvest(AnyDropPoint);

    public void Sickle() => Harvest(TownGameManager.instance.Player.Position);

    public void OnDie()
    {
        if (IsRipe) Yield(AnyDropPoint);
        Stuff.Leaves.Shatter(Node.Position);
        Node.Destroy();
    }

    /// <summary>Returns at once. The answer is only logged, and may come when the crop is long gone.</summary>
    public void SubmitPlayerScores(int Quantity)
    {
        var score = new LeaderboardScore(Runtime.Service<Settings>().HarvestLeaderboardId, Quantity);
        Runtime.Scenes.Persistent.Run(LogAnswer(Runtime.Service<IStore>().SubmitScores([score])));
    }

    IEnumerable<Wait> LogAnswer(Task<string> answer)
    {
        yield return Wait.Until(answer);
        if (answer.Exception?.InnerException is not StoreException failure) Log.Info($"Submit scores success: {answer.Result}");
        else Log.Error($"Submit scores failed, code: {failure.Code}, message: {failure.Message}");
    }

    void ShowStage()
    {
        _SpriteRenderer.Sprite = Item.GetPlantSprite(GrowDay);
        sorting.Order = (IsDayZeroSortingOrder && GrowDay == 0) || (IsDayOneSortingOrder && IsRipe) ? Underfoot : 0;
        _InteractPoint.Node.IsActive = IsRipe;
    }

    void Harvest(Vector2 landing)
    {
        if (!IsAlive || !IsRipe) return;
        Yield(landing);
        Stuff.Leaves.Chip(Node.Position);
        GameSoundAudioSource.instance.PlayOneShot("Grass");
        if (Item.IsGrowing) Regrow();
        else Node.Destroy();
    }

    void Regrow()
    {
        GrowDay = Item.GrowingDay;
        ShowStage();
        look.Bounce();
    }

    void Yield(Vector2 landing)
    {
        var quantity = Dice.Range(Item.FruitQuantity.X, Item.FruitQuantity.Y);
        DropItem.Drop(Item.FruitItem, quantity, Node.Position, landing, "harvesting");
        PlayerTaskData.FinishHonor(PlayerTaskData.HarvestTask);
        SubmitPlayerScores(quantity);
    }
}
