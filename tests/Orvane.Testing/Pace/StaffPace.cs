using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Testing;

/// <summary>What an hour of keeping the farm brought in, wages and refills paid.</summary>
/// <param name="Refills">What of it the player paid for water and feed.</param>
/// <param name="Causes">The changes in the gold and the gifts, each under the cause that the game entered them with.</param>
public sealed record StaffHour(int Gold, int Refills, IReadOnlyDictionary<string, long> Causes);

/// <summary>
/// Whether a hand is worth the wage. A new farm is played as <see cref="FarmPace"/> plays it, up to the grade that lets the hand be
/// hired; a dormitory is built, and pens for a keeper; then the farm is kept for an hour, once with the hand and once without, on
/// the same seed, and the gold that the hour brought is compared.
/// </summary>
public static class StaffPace
{
    public const float Hour = 3600;

    const float MostFarmSeconds = 3 * 3600;

    // What the player has put by at the grade, so that the first wages can be paid.
    const int Savings = 3000;

    /// <summary>How soon an ordinary player notices a visitor's question.</summary>
    static readonly (float Least, float Most) OrdinaryNotice = (3, 30);

    static readonly string[] Pens = ["build.pond_1", "build.pen_1"];

    /// <summary>A farm day is 24 hours of 10 steps of a second.</summary>
    public static int WagePerHour(string staffId) => HeadlessGame.Assets.Content.Data.Get<StaffAgentItem>(staffId).DayGold * (int)Hour / (24 * 10);

    /// <summary>
    /// The gold that an hour of keeping the farm brought in, and where it came from. Visitors, thieves and the weather roll dice
    /// of their own, so the two hours of a seed differ by what the hand does and the player's answer to it.
    /// </summary>
    /// <param name="noted">Hears what the player does.</param>
    public static StaffHour GoldInAnHour(string staffId, bool isHired, int seed, Action<string>? noted = null)
    {
        var game = new HeadlessGame(seed: seed);
        var farm = new FarmPace(new TourPlayer(game)).Begin();
        farm.Noted += deed => noted?.Invoke($"{farm.Seconds:0} s, {farm.Gold} gold: {deed}");
        var staff = game.Runtime.Data.Get<StaffAgentItem>(staffId);
        if (!farm.PlayUntilGrade(staff.UnlockGrade, MostFarmSeconds)) throw game.Failure($"The farm never reached grade {staff.UnlockGrade}.");

        var dorm = (StaffDorm)Build(game, "build.dormitory_1");
        if (staffId == "staff.keeper")
        {
            foreach (var pen in Pens) Stock(game, (Pen)Build(game, pen));
        }
        game.Farm.AddGold(Savings, "setting up");

        // The hour is kept as it is ordinarily played, the same way with the hand and without. Nobody watches a farm for an hour
        // without looking away: a question is noticed a few seconds after it is asked, or half a minute, and answered then,
        // unless somebody has answered it first. Thieves he leaves alone. Water and feed, which the player must buy, he still buys.
        farm.NoticeSeconds = OrdinaryNotice;
        var (gold, refills) = (game.Farm.Gold, farm.Refills);
        var causes = new Dictionary<string, long>();
        game.Runtime.Service<Ledger>().Entered += (cause, owner, amount) =>
        {
            if (owner is "gold" or "gifts" or "stars") causes[$"{owner}: {cause}"] = causes.GetValueOrDefault($"{owner}: {cause}") + amount;
        };
        if (isHired && game.Farm.TryRemoveGold(staff.DayGold, "a wage")) dorm.SetMakePlant(0, staff);

        for (var quarter = 1; quarter <= 4; quarter++)
        {
            farm.Keep(Hour / 4);
            noted?.Invoke($"{farm.Seconds:0} s, {farm.Gold} gold: a quarter of an hour more, {game.FarmMap.NPCAgents.Count} visitors, {Thieves(game)} thieves");
        }
        return new(game.Farm.Gold - gold, farm.Refills - refills, causes);
    }

    /// <summary>Puts a facility on the lowest patch where it fits, in place of any fields there.</summary>
    static PlaceItem Build(HeadlessGame game, string entryId)
    {
        var entry = game.Runtime.Data.Get<ShopItems>(entryId);
        var land = game.FarmMap.Area.Land;
        for (var y = land.Min.Y; y + entry.HUDSize.Y <= land.Max.Y + 1; y++)
        {
            for (var x = land.Min.X; x + entry.HUDSize.X <= land.Max.X + 1; x++)
            {
                var centre = new Vector2(x, y) + entry.HUDSize / 2;
                var under = game.Runtime.Physics.OverlapBox(centre, entry.HUDSize - new Vector2(0.1f), Layers.Footprint);
                var facilities = under.Select(collider => collider.Node.FindAbove<PlaceItem>()).Distinct().ToList();
                if (under.Exists(collider => collider.Node.Tag is Tags.LockArea or Tags.BanArea) || !facilities.TrueForAll(each => each is FarmLand)) continue;

                foreach (var field in facilities) game.FarmMap.Remove(field!, "setting up");
                game.Step();
                var placed = game.Place<PlaceItem>(entryId, x, y);
                game.Step();
                return placed;
            }
        }
        throw game.Failure($"No room for {entry.title}.");
    }

    static int Thieves(HeadlessGame game) => game.FarmMap.ThiefRoot.Children.Count;

    static void Stock(HeadlessGame game, Pen pen) =>
        pen.Raise(pen.Offer.Where(kind => kind.UnlockGrade <= game.Farm.Grade).MaxBy(kind => kind.UnlockGrade)!);
}
