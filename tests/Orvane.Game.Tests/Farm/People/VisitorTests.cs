/*
 * Sends single visitors onto a running farm and checks what they buy, what they ask for and what
 * they leave behind. The tests load a facility in a chosen state, send a visitor through
 * SendVisitor or SendAsker, and play the game until a condition holds or the time runs out. Those
 * that act on a reservation first wait for the visitor's owner to appear in the field's OwnerList.
 * AwaitLeaving marks the end of a visit, after which gold, reservations and the carried stack are
 * compared.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class VisitorTests : OnAFarm
{
    const string RipeRadishes = "0/crop.radish/0/0/0/0/0/0/0/0";
    const int Purse = 30;
    const int Price = 8;

    MapManager Map => Game.FarmMap;

    /// <summary>
    /// A purse of 30 at a price of 8 pays for three radishes (24) and leaves 6, too little for a
    /// fourth. In the sale the visitor takes eight and the farm comes to 1000 + 8 * 8 * 2 = 1128,
    /// though 64 at the plain price is already more than the purse.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 1)]
    [InlineData(true, 8, 2)]
    public void AVisitorBuysUntilTheirMoneyIsSpentWhichInAHotSaleItNeverIs(bool isHotSale, int bought, int factor)
    {
        var field = Load<FarmLand>("field_1", RipeRadishes);
        var visitor = SendVisitor();
        Game.PlayUntil(() => field.OwnerList.Contains(visitor.owner), 30);
        if (isHotSale) Game.Farm.AddStar(99, "setting up");
        AwaitLeaving(visitor);

        var stack = visitor.Animator._LiftAnimator.Node.Children;
        Assert.Equal(1000 + bought * Price * factor, Gold);
        Assert.Equal(Enumerable.Range(0, bought).Select(item => item * 0.2f), stack.Select(item => item.LocalPosition.Y));
        Assert.All(stack, item => Assert.True(item.IsActive));
        Game.PlayUntil(() => visitor.IsEmptyHanded, 30);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("sold")]
    [InlineData("walled in")]
    public void AVisitorWhoLosesTheirTargetLeavesNoReservationBehind(string fate)
    {
        var field = Load<FarmLand>("field_1", RipeRadishes, y: 10);
        var visitor = SendVisitor();
        Game.PlayUntil(() => field.OwnerList.Contains(visitor.owner), 30);
        // The fate strikes after the unit is reserved; before that there would be no reservation
        // to leave behind.
        if (fate == "moved") field.Select();
        else if (fate == "sold") Map.Remove(field, "setting up");
        else
        {
            field.Node.Child("Wall").Add(new BoxCollider(new Vector2(7, 5)) { Layer = Layers.Obstacle });
            field.UpdateGraphs();
        }

        AwaitLeaving(visitor);
        Assert.Equal(1000, Gold);
        Assert.All(field.OwnerList, Assert.Null);
    }

    [Fact]
    public void EveryUnitOfEveryFacilityCanBeReachedWithNeighboursOnAllSides()
    {
        foreach (var entry in Game.Runtime.Data.All<ShopItems>().Where(entry => entry.guid.StartsWith("build.", StringComparison.Ordinal)))
        {
            var size = Int2.Floor(entry.HUDSize);
            // Nine copies in a 3 by 3 block, one size apart: number 5 stands in column 2, row 1,
            // and number 4 has neighbours on all sides.
            var block = Enumerable.Range(0, 9).Select(at => Game.Place<PlaceItem>(entry.guid, -16 + at % 3 * size.X, at / 3 * size.Y)).ToList();
            Game.Runtime.Navigation.ScanAll();
            var walker = Bystander().agent;
            foreach (var (facility, unit) in block.SelectMany(facility => facility.OwnerList.Select((_, unit) => (facility, unit))))
            {
                facility.GetInteractivePointOrGameObject(unit, out var point, out _);
                walker.Teleport(Map.NPCPointStart[0]);
                walker.Destination = point;
                walker.SearchPath();
                Assert.False(walker.IsUnreachable, $"{entry}, unit {unit}");
            }

            // The next entry's block is laid from the same corner, so this one must be gone first.
            block.ForEach(facility => facility.Node.DestroyNow());
        }
    }

    [Fact]
    public void AnAnsweredRequestBringsGiftsAndASale()
    {
        var field = Load<FarmLand>("field_1", RipeRadishes);
        var bare = Load<FarmLand>("field_1", "0/crop.radish", x: -8);
        var visitor = SendAsker();
        visitor.OnInteractiveBubble();
        PlaceHUD.instance.RefreshPosition(bare.Node.Position, isTap: true);
        Assert.True(Game.Play(60).Farm.Gift == 0 && visitor.IsBeingAnswered);

        PlaceHUD.instance.RefreshPosition(field.Node.Position, isTap: true);
        // The gifts come with the tap itself, the gold for one radish later.
        Assert.InRange(Game.Farm.Gift, 1, 5);
        Game.PlayUntil(() => Gold == 1000 + Price);
        Assert.Null(Map.NPCAgentAsk);
        Assert.False(PlaceHUD.instance.IsOpen || visitor._InteractiveBubbleUI!.IsShown);
    }

    /// <summary>
    /// The seconds are the longest the request may outlast its fate. An ignored bubble is not
    /// tapped, so that request has to run out by itself within 41.
    /// </summary>
    [Theory]
    [InlineData("replanted", 0.6f)]
    [InlineData("settled", 0.1f)]
    [InlineData("ignored", 41)]
    public void ARequestThatComesToNothingFreesThePlaceForAnother(string fate, float seconds)
    {
        var field = Load<FarmLand>("field_1", RipeRadishes);
        var visitor = SendAsker();
        if (fate != "ignored") visitor.OnInteractiveBubble();
        if (fate == "replanted") field.SetGrowPlant(Entry<GrowPlant>("crop.cabbage"));
        if (fate == "settled") visitor.owner.SendEvent(FarmBoard.LostTarget);

        Game.PlayUntil(() => Map.NPCAgentAsk is null && !PlaceHUD.instance.IsOpen, seconds);
        Assert.False(visitor._InteractiveBubbleUI!.IsShown);
        AwaitLeaving(visitor);
    }

    [Fact]
    public void TwoBlowsAtOnceAreOneSwingAndACartIsLoadedToTheLastItem()
    {
        var (buyer, _) = Buy(Load<PoultryFarm>("pen_1", "PoultryFarm&9/9/9&animal.duck&0/0/0"));
        buyer.开启锤子();
        buyer.开启锤子();
        Assert.Single(Game.SoundsPlayed, "Hammer");

        var (duck, isLoaded) = (buyer.Animals[0], false);
        buyer.Animator.Lifting(Sprites.Get("item/radish"));
        buyer.ClearItemAnimation(Vector2.One, Vector2.One, () => isLoaded = true);
        Game.PlayUntil(() => isLoaded && buyer.IsEmptyHanded && !duck.IsAlive);
    }

    Buyer SendVisitor(float askProb = 100)
    {
        // The list is replaced before the refresh, which leaves this one visitor to draw from.
        // AskProb runs against its name: at 100 the tests get a buyer, at 0 one who asks.
        NPCAgentData.Instance.infos = [new NPCAgentInfo("小虎", Purse)];
        Map.AskProb = askProb;
        Map.RefreshingOneNPC();
        return Map.NPCAgents[^1].Node.Get<Buyer>();
    }

    Buyer SendAsker()
    {
        var visitor = SendVisitor(askProb: 0);
        Game.PlayUntil(() => visitor._InteractiveBubbleUI is { IsShown: true }, 30);
        return visitor;
    }

    /// <summary>
    /// Waits for the visitor to head for a starting point, not to reach it, so the carried goods
    /// can still be looked at.
    /// </summary>
    void AwaitLeaving(Buyer visitor) => Game.PlayUntil(() => Map.NPCPointStart.Contains(visitor.agent.Destination), 60);
}
