/*
 * Measures the time of an average frame on a crowded farm, stepped and drawn without a window.
 * Build lays and stocks the facilities before it plays, then waits first for the visitors and
 * after them for a thief with loot. Only then does FrameTimer start, so the set-up is not in the
 * result. Tend meets the needs that facilities have raised, during the set-up and again before
 * each timed round.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>The largest farm, built over and full of visitors and staff, with the pedlar and a thief at work and all of it in view.</summary>
static class FarmBench
{
    const int LastGrade = 10;
    const int Visitors = 40;
    const float WarmUpSeconds = 40;

    // 150 in all.
    static readonly (string Entry, int Count)[] Facilities =
    [
        ("build.field_3", 54), ("build.orchard_2", 7), ("build.pond_2", 3), ("build.pen_2", 4), ("build.dormitory_2", 2),
        ("decoration.street_lamp", 32), ("decoration.scarecrow", 24), ("decoration.brick_road", 24),
    ];

    public static double FrameMilliseconds()
    {
        var game = Build();
        return FrameTimer.Milliseconds(game, () => Tend(game));
    }

    static HeadlessGame Build()
    {
        var game = new HeadlessGame().WithFarm(LastGrade, gold: 1_000_000)
            .WithShared(SaveKeys.Pedlar, new PedlarSaveData(PedlarEnum.Plant, "crop.radish", 0, 0)).StartFarm();
        var map = game.FarmMap;
        BuildOver(game);
        Tend(game.Play(WarmUpSeconds));

        // By now those whom the grade brings have all come.
        game.PlayUntil(() => map.NPCAgents.Count >= game.Farm.NPCQuantity + LastGrade - 1, seconds: 60);
        while (map.NPCAgents.Count < Visitors) map.RefreshingOneNPC();
        game.Farm.TouchCamera.GlideTo(((Rect)map.Area.Land).Centre, seconds: 1, game.Farm.TouchCamera.WidestZoom);
        Tend(game.Play(WarmUpSeconds));
        // The pattern matches only while the root has exactly one child, and loot above zero shows
        // that this thief has already taken something.
        return game.PlayUntil(() => map.ThiefRoot.Children is [var thief] && Thief.LootOf(thief) > 0, seconds: 400);
    }

    /// <summary>In rows from the gate up, with an aisle beside each facility.</summary>
    static void BuildOver(HeadlessGame game)
    {
        var land = game.FarmMap.Area.Land;
        var corner = land.Min + new Int2(0, 1);
        var rowHeight = 0;
        foreach (var entry in Facilities.SelectMany(kind => Enumerable.Repeat(game.Runtime.Data.Get<ShopItems>(kind.Entry), kind.Count)))
        {
            var size = Int2.Floor(entry.HUDSize);
            // Max is the last cell inside, hence the + 1: on land from 0 to 9, a facility 3 wide
            // still fits at 7, as 7 + 3 = 10, but at 8 it starts a new row, as far up as the
            // tallest in the old one.
            if (corner.X + size.X > land.Max.X + 1) (corner, rowHeight) = (new Int2(land.Min.X, corner.Y + rowHeight), 0);
            if (corner.Y + size.Y > land.Max.Y + 1) throw new InvalidOperationException("The facilities do not fit on the farm.");

            Stock(game.Place<PlaceItem>(entry.guid, corner.X, corner.Y));
            (corner, rowHeight) = (corner + new Int2(size.X + 1, 0), Math.Max(rowHeight, size.Y));
        }
    }

    static void Stock(PlaceItem facility)
    {
        if (facility is IGrower grower) grower.Raise(grower.Offer.First());
        if (facility is not StaffDorm dorm) return;
        // The index of a job in the offer is also the bed it goes to.
        foreach (var (bed, job) in dorm.Offer.Index()) dorm.SetMakePlant(bed, job);
    }

    static void Tend(HeadlessGame game)
    {
        foreach (var facility in game.Facilities<PlaceItem>().Where(facility => facility.IsNeed())) facility.FinishNeed();
    }
}
