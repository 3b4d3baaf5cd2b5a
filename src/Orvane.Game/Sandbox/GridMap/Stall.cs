/*
 * Sells one kind of ware from three crates. The field stock says how many are full, and all
 * changes to it go through SetStock, which also redraws the crates. A buyer is first offered a
 * place by CanBuy, walks to the point for that place, and takes a unit in NPCInteractive.
 * Meanwhile OnSecond refills the stall a crate at a time.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Game.Sandbox;

/// <summary>A market stall that slowly stocks itself, so that the older map's visitors have something to buy.</summary>
public sealed class Stall : PlaceItem
{
    const string Path = "GridMap/Stall";
    const int Crates = 3;
    const int RestockSeconds = 5;
    const float CrateSpacing = 0.9f;
    const float CounterHeight = 0.85f;

    static readonly Vector2 Size = new(3, 2);
    static readonly Vector2 Front = new(0, -1.5f);

    readonly SpriteRenderer[] crates;
    int stock;
    int waited;

    Stall(FacilityBody body) : base(body, Crates)
    {
        var foot = body.RendererRoot.Child("Stall", new Vector2(0, body.Footprint.Y));
        foot.Add(new SortingGroup());
        foot.AddScenery("structure/market_stall");
        crates = [.. Enumerable.Range(0, Crates).Select(unit => foot.AddSprite(null, new Vector2(AlongCounter(unit), CounterHeight), order: 1))];
        body.AddObstacle(body.Footprint);
        body.RaiseTouchBox(1);
    }

    public static Template Prefab { get; } = new(Path, node => node.Add(new Stall(new FacilityBody(node, Path, Size))));

    public GrowPlant? Ware { get; private set; }

    /// <summary>Fills every crate.</summary>
    public void Stock(GrowPlant? ware)
    {
        // Set before the stock, because SetStock takes the crates' picture from Ware.
        Ware = ware;
        SetStock(Crates);
    }

    public void Empty() => SetStock(0);

    public override string SaveInfo() => $"{SaveText.Id(Ware)}/{stock}";

    public override void LoadInfo(string info)
    {
        // Reads back what SaveInfo wrote, the ware's id and then the stock. SetStock clamps a
        // number out of range.
        var pieces = SaveText.Section(info, 0);
        Ware = SaveText.Entry<GrowPlant>(pieces[0]);
        SetStock(SaveText.Whole(pieces[1]));
        OnPlay();
    }

    public override void OnSecond()
    {
        // Every fifth call adds a unit. The count also runs while the stall is full, so after a
        // sale the next unit can come in anything from 1 to 5 seconds.
        if (++waited % RestockSeconds == 0) SetStock(stock + 1);
    }

    public override bool CanBuy(int Gold, out int Index)
    {
        // Each reservation claims one unit: with 2 in stock and 2 owners a third buyer is refused,
        // though a place is free. Without a ware the comparison with null is false, so Index is
        // -1.
        Index = Ware?.SellGold <= Gold && OwnerList.Count(owner => owner is not null) < stock ? Array.IndexOf(OwnerList, null) : -1;
        return Index >= 0;
    }

    public override bool GetInteractivePointOrGameObject(int Index, out Vector2 point, out Node? target)
    {
        (point, target) = (Node.Position + Front + Vector2.UnitX * AlongCounter(Index), null);
        return true;
    }

    public override bool NPCInteractive(TreeOwner owner, out int ConsumeGold, out float WaitTime)
    {
        var buyer = owner.Node.Get<Buyer>();
        // Given up whether or not the sale succeeds, so the place is free for others.
        buyer.CancelReservation();
        (ConsumeGold, WaitTime) = (Ware?.SellGold ?? 0, 0);
        if (stock == 0 || Ware is null) return false;
        SetStock(stock - 1);
        buyer.Animator.Face(Node.Position);
        buyer.Animator.Lifting(Ware.PlantFruit);
        return true;
    }

    /// <summary>
    /// Centres the units on the stall: 0, 1 and 2 give -0.9, 0 and 0.9.
    /// </summary>
    static float AlongCounter(int unit) => (unit - (Crates - 1) / 2f) * CrateSpacing;

    void SetStock(int units)
    {
        stock = Math.Clamp(units, 0, Crates);
        // Full crates are the lowest units, so a sale empties the highest full one, wherever the
        // buyer stands.
        for (var unit = 0; unit < Crates; unit++) crates[unit].Sprite = unit < stock ? Ware?.PlantFruit : null;
    }
}
