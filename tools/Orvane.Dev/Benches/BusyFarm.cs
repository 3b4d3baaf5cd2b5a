using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>The largest farm at nightfall, zoomed out: built over and full of visitors, with staff, the pedlar and a thief at work.</summary>
sealed class BusyFarm : IWorkload
{
    const int LastGrade = 10;
    const int FullVisitors = 40;
    const int SecondsBetweenScans = 5;

    // As long as the curtain takes to open on a world.
    const int CurtainFrames = HeadlessGame.FramesPerSecond;

    // 150 in all. The working ones alone cover three quarters of the land.
    static readonly (string Entry, int Count)[] FullFacilities =
    [
        ("build.pen_2", 4), ("build.pond_2", 4), ("build.food_shop_2", 4), ("build.dormitory_2", 2), ("build.orchard_2", 8),
        ("build.pots_2", 16), ("build.field_3", 48),
        ("decoration.street_lamp", 32), ("decoration.scarecrow", 16), ("decoration.bird_bath", 16),
    ];

    readonly int visitors;

    /// <param name="share">How much of the full number of facilities and visitors it has.</param>
    public BusyFarm(float share, IFileSystem disk)
    {
        visitors = (int)(FullVisitors * share);
        Game = new HeadlessGame(disk: disk).WithFarm(LastGrade, gold: 1_000_000)
            .WithShared(SaveKeys.Pedlar, new PedlarSaveData(PedlarEnum.Plant, "crop.radish", 0, 0)).StartFarm();
        BuildOver(FullFacilities.SelectMany(kind => Enumerable.Repeat(kind.Entry, (int)(kind.Count * share))));

        var (farm, map) = (Game.Farm, Game.FarmMap);
        farm.TouchCamera.GlideTo(((Rect)map.Area.Land).Centre, seconds: 1, farm.TouchCamera.WidestZoom);
        while (farm.Hour != Daylight.NightHour)
        {
            Tend();
            Game.Play(seconds: 1);
        }
        map.RefreshingThief(time: 0);
    }

    public HeadlessGame Game { get; }

    public void Open(Action playFrame)
    {
        for (var frame = 0; frame < CurtainFrames; frame++) playFrame();
    }

    public void KeepBusy(int second)
    {
        if (!Daylight.IsNight(Game.Farm.Hour)) throw Game.Failure("The night is over.");
        Tend();
        while (Game.FarmMap.NPCAgents.Count < visitors) Game.FarmMap.RefreshingOneNPC();
        // Left to the next frame, so that it is timed with it.
        if (second % SecondsBetweenScans == 0) Game.FarmMap.Run(ScanPaths());
    }

    static void Stock(PlaceItem facility, int number)
    {
        if (facility is IGrower grower) grower.Raise(grower.Offer.ElementAt(number % grower.Offer.Count()));
        if (facility is not ISlotKeeper keeper) return;
        foreach (var (slot, entry) in keeper.Offer.Take(keeper.Slots.Count).Index()) keeper.SetMakePlant(slot, entry);
    }

    IEnumerable<Wait> ScanPaths()
    {
        yield return Wait.Frame;
        Game.Runtime.Navigation.ScanAll();
    }

    /// <summary>In rows from the gate up, with an aisle beside each facility.</summary>
    void BuildOver(IEnumerable<string> entries)
    {
        var land = Game.FarmMap.Area.Land;
        var corner = land.Min + new Int2(0, 1);
        var rowHeight = 0;
        foreach (var (number, entry) in entries.Index())
        {
            var size = Int2.Floor(Game.Runtime.Data.Get<ShopItems>(entry).HUDSize);
            if (corner.X + size.X > land.Max.X + 1) (corner, rowHeight) = (new Int2(land.Min.X, corner.Y + rowHeight), 0);
            if (corner.Y + size.Y > land.Max.Y + 1) throw new InvalidOperationException("The facilities do not fit on the farm.");

            Stock(Game.Place<PlaceItem>(entry, corner.X, corner.Y), number);
            (corner, rowHeight) = (corner + new Int2(size.X + 1, 0), Math.Max(rowHeight, size.Y));
        }
    }

    void Tend()
    {
        foreach (var facility in Game.Facilities<PlaceItem>().Where(facility => facility.IsNeed())) facility.FinishNeed();
    }
}
