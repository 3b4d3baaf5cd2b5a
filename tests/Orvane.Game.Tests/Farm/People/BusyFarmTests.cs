/*
 * Plays an hour on a crowded farm while facilities are sold, moved, upgraded and restocked at
 * random, to show that people keep moving and nothing piles up. Each round plays one second,
 * checks people and reservations, and on some seconds meddles with a facility or renews the
 * pedlar's order. Building stops with one lot still free, and Meddle depends on that lot when it
 * moves something. The final figures compare object counts, gold, thieves and deliveries over the
 * whole hour.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class BusyFarmTests
{
    /// <summary>
    /// Lots are squares of 7 in a grid of 4 by 4, with corners from -14 to 7 across and from 0 to
    /// 21 up.
    /// </summary>
    const int LotSide = 7, LotsAcross = 4;
    const int LongestStandstill = 60;
    const int MeddlingSeconds = 5;
    const int OrderSeconds = 100;

    readonly HeadlessGame game = new();
    /// <summary>
    /// The seed is fixed so that the meddling draws the same numbers in each run.
    /// </summary>
    readonly Dice dice = new(7);
    /// <summary>
    /// Where each person was last seen to move to, and the second in which that happened.
    /// </summary>
    readonly Dictionary<Buyer, (Vector2 Place, int Since)> lastMoves = [];

    [Fact]
    public void AnHourOfRebuildingLeavesNobodyStuckAndNothingBehind()
    {
        var friends = game.Runtime.Data.All<NPCAgentItem>().Take(4).Select(friend => new NPCAgentInfo(friend.title, 300)).ToList();
        game.WithFarm(grade: 5, gold: 100_000).WithShared(SaveKeys.NPCInfo, friends).StartFarm();
        while (FreeLot() is { } lot) Build(lot);

        List<int> objects = [];
        // A set, because the same thief is met again in many seconds and must count once.
        HashSet<Node> thieves = [];
        var deliveries = 0;
        for (var second = 0; second < 3600; second++)
        {
            game.PlayRoughly(seconds: 1);
            // Checked before the meddling, so the game has a full second to react to a change
            // before the next check.
            CheckPeople(second);
            if (second % MeddlingSeconds == 0) Meddle(dice.Pick(game.Facilities<PlaceItem>()));
            thieves.UnionWith(game.FarmMap.ThiefRoot.Children);
            if (second % OrderSeconds == 0)
            {
                // BuyIndex belongs to the current order, so it is added up before RefreshData
                // draws a new one.
                deliveries += Pedlar.instance.BuyIndex;
                Pedlar.instance.RefreshData();
            }

            if (second % 60 == 0) objects.Add(game.Root.FindAll<Node>(includeHidden: true).Count);
        }

        // There is one sample a minute, hidden nodes included. The last fifteen may average at
        // most a tenth more than those of minutes 5 to 19, when the farm has settled.
        Assert.InRange(objects[45..].Average(), 0, 1.1 * objects[5..20].Average());
        Assert.InRange(game.Farm.Gold, 110_000, int.MaxValue);
        Assert.InRange(thieves.Count, 8, 20);
        Assert.InRange(deliveries, 20, int.MaxValue);
    }

    void CheckPeople(int second)
    {
        foreach (var person in game.Root.FindAll<Buyer>())
        {
            // Between two visits people wait out of sight, and the pedlar by his cart, for as long as they like.
            var place = person.Node.Position;
            var isAway = game.FarmMap.NPCPointStart.Contains(place) || place == Pedlar.instance.Cart.PedlarRoot;
            // Being away, being new or having moved restarts the clock. Someone who stays put
            // passes at 59 seconds and fails at 60.
            if (isAway || !lastMoves.TryGetValue(person, out var last) || last.Place != place) lastMoves[person] = last = (place, second);
            Assert.True(second - last.Since < LongestStandstill, $"{person.Node} is stuck at {place}.");
        }

        foreach (var facility in game.Facilities<PlaceItem>())
        {
            foreach (var holder in facility.OwnerList.OfType<TreeOwner>())
            {
                // A reservation must agree from both ends: whoever holds a slot is alive, has this
                // facility as target and is walking to the position noted for it.
                Assert.True(holder.IsAlive && holder.Blackboard.Value(FarmBoard.TargetPlaceItem) == facility);
                Assert.Equal(holder.Blackboard.Value(FarmBoard.TargetPosition), holder.Node.Get<NavigationAgent>().Destination);
            }
        }
    }

    void Meddle(PlaceItem facility)
    {
        // Half of the refilling is left to whatever staff there happen to be.
        if (dice.Chance(0.5f)) game.Facilities<PlaceItem>().Find(item => item.IsNeed())?.FinishNeed();
        var (map, lot) = (game.FarmMap, facility.Node.Position - facility._ShopItem.HUDSize / 2);
        // The upper end is exclusive, so 5, 6 and 7 change nothing, as do cases 2 and 4 when their
        // condition fails.
        switch (dice.Range(0, 8))
        {
            case 0:
                map.Remove(facility, "setting up");
                // The removal leaves two lots free, so FreeLot finds one here and still keeps the
                // spare.
                Build(FreeLot()!.Value);
                break;
            case 1:
                facility.Select();
                // Adding the difference between two lot corners keeps the facility centred in its
                // lot: from (-14, 0) to (7, 14) it moves by (21, 14).
                facility.Node.Position += FreeLot(spare: true)!.Value - lot;
                facility.Unselect();
                break;
            case 2 when facility._ShopItem.UpGradeItem is { } next:
                map.Replace(facility, next, facility.Node.Position);
                break;
            case 3:
                Stock(facility);
                break;
            case 4 when map.ThiefRoot.Children is [var thief]:
                thief.Get<TreeOwner>().SendEvent(FarmBoard.TouchThief);
                break;
        }
    }

    /// <param name="spare">Also the last one, which is otherwise kept clear to move things to.</param>
    Int2? FreeLot(bool spare = false)
    {
        var taken = game.Facilities<PlaceItem>().Select(item => Int2.Floor(item.Node.Position - item._ShopItem.HUDSize / 2));
        var free = Enumerable.Range(0, LotsAcross * LotsAcross)
            .Select(lot => new Int2(lot % LotsAcross - LotsAcross / 2, lot / LotsAcross) * LotSide).Except(taken).ToList();
        return free.Count > (spare ? 0 : 1) ? dice.Pick(free) : null;
    }

    void Build(Int2 lot)
    {
        string[] kinds = ["field_1", "field_picket_2", "orchard_1", "pots_1", "pond_1", "pen_1", "food_shop_1", "dormitory_1"];
        Stock(game.Place<PlaceItem>($"build.{dice.Pick(kinds)}", lot.X, lot.Y));
    }

    void Stock(PlaceItem facility)
    {
        // Growers raise one crop throughout, while slot keepers fill one slot at random. Anything
        // else is left as it is.
        if (facility is IGrower grower) grower.Raise(dice.Pick(grower.Offer.ToList()));
        else if (facility is ISlotKeeper keeper) keeper.SetMakePlant(dice.Range(0, keeper.Slots.Count), dice.Pick(keeper.Offer));
    }
}
