/*
 * Plays short stretches of farm and town life while Accounts checks the books after each step,
 * then compares the totals and the causes entered. Keep must be called once the scene is set up
 * and before the first change to be followed, since it attaches the check and plays a step. Causes
 * picks out the wanted causes that were really entered.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

/// <summary>Plays with the books kept at every frame, as the soak keeps them: a change that no cause explains fails at once.</summary>
public sealed class LedgerTests
{
    [Fact]
    public void A_field_sown_watered_grown_and_sold_off_enters_all_that_it_held_and_grew()
    {
        var game = new HeadlessGame().WithFarm(gold: 5000).StartFarm();
        var field = (GrowFacility)game.Place<PlaceItem>("build.field_1", 1, 3);
        var accounts = Keep(game);

        field.OpenGrowUI();
        game.Play(1);
        GrowUI.instance.GrowHideUI(field.Offer.First());
        field.OnInteractiveBubble();
        game.Play(30);
        game.FarmMap.Remove(field, "selling a facility");
        game.Play(1);

        // Selling the field must also write off what was in it: no water is left on the books and
        // no owner whose name starts with "growing".
        Assert.Equal((0L, 0L), (accounts.Count().GetValueOrDefault(Ledger.Held("Water")), accounts.Count().Keys.Count(owner => owner.StartsWith("growing"))));
        Assert.Equal(["a refill", "growing", "selling a facility", "sowing"], Causes(accounts, "a refill", "growing", "selling a facility", "sowing"));
    }

    [Fact]
    public void Troughs_filled_taken_up_and_emptied_by_the_night_enter_what_they_held()
    {
        var game = new HeadlessGame().WithPlayerAt(PreparedTown.Point("map.home", "pasture"))
            .WithPocket(("food_trough", 2), ("feed", 2)).StartTown();
        var player = new TourPlayer(game);
        var accounts = Keep(game);

        player.TakeInHand("food_trough").Act("放置").TakeInHand("feed").Act("添饲料");
        player.Face(Key.Left).TakeInHand("food_trough").Act("放置").TakeInHand("feed").Act("添饲料");
        var troughs = game.Root.FindAll<FoodChannel>();
        Assert.Equal([3, 3], troughs.Select(trough => trough.Level.X));
        // One trough is taken up and the other is left for the new day to empty, so each way of
        // losing feed is entered under its own cause.
        troughs[0].PickUp();
        game.Play(1);
        game.Town.NewDay();
        game.Play(1);

        // An owner missing from the count reads as zero, the same as one whose amounts cancel out.
        Assert.Equal(0L, accounts.Count().GetValueOrDefault(troughs[1].Contents));
        Assert.Equal(["a new day", "feeding", "taking up"], Causes(accounts, "a new day", "feeding", "taking up"));
    }

    [Fact]
    public void A_change_is_counted_round_only_while_somebody_keeps_the_books()
    {
        var game = new HeadlessGame().WithFarm().StartFarm();
        var (counted, changed) = (0, 0);
        // The reading goes up by one each time it is taken, so counted shows how often Around
        // asked for it.
        void Change() => Ledger.Around("growing", () => new() { ["gold"] = counted++ }, () => changed++);

        Change();
        var unheard = counted;
        List<long> entered = [];
        game.Runtime.Service<Ledger>().Entered += (_, _, amount) => entered.Add(amount);
        Change();

        // Without a listener the change runs but nothing is read. With one, the readings before
        // and after are 0 and 1, so the amount entered is 1.
        Assert.Equal((0, 2, 2), (unheard, counted, changed));
        Assert.Equal([1L], entered);
    }

    static Accounts Keep(HeadlessGame game)
    {
        var accounts = new Accounts(game);
        game.Stepped += accounts.Check;
        game.Step();
        return accounts;
    }

    /// <summary>
    /// Keeps the order of the wanted causes and ignores others, so a missing one makes the caller's
    /// comparison fail.
    /// </summary>
    static string[] Causes(Accounts accounts, params string[] wanted) => [.. wanted.Where(accounts.Summary.Contains)];
}
