/*
 * Tests fields, orchards and pots: growth, watering, sale and replanting. A save text gives the
 * water, the plant and then the seconds left for each plot, with 0 for ripe; pots add a variety
 * for each after an ampersand. Tests load such a text, drive the facility by Tick or by playing,
 * and check the text, the sprites or the wallet. The farm starts with 1000 gold.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class PlantFacilityTests : OnAFarm
{
    /// <summary>
    /// One zero for each of the eight plots of field_1.
    /// </summary>
    const string AllRipe = "0/0/0/0/0/0/0/0";

    /// <summary>
    /// Radish is in season and loses 2 a second, from 5 to 3, and stops at 0 when only 1 is left;
    /// tomato is not and loses 1. A second of growth costs one unit of water for the whole field,
    /// and none if all is ripe.
    /// </summary>
    [Theory]
    [InlineData("10/crop.radish/1/5/0/0/0/0/0/0", "9/crop.radish/0/3/0/0/0/0/0/0")]
    [InlineData("10/crop.tomato/1/5/0/0/0/0/0/0", "9/crop.tomato/0/4/0/0/0/0/0/0")]
    [InlineData($"10/crop.radish/{AllRipe}", $"10/crop.radish/{AllRipe}")]
    [InlineData("0/crop.radish/1/5/0/0/0/0/0/0", "0/crop.radish/1/5/0/0/0/0/0/0")]
    public void ASecondGrowsWhatIsUnripeTwiceAsFastInSeasonAndOnlyWithWater(string before, string after)
    {
        var field = Load<FarmLand>("field_1", before);
        Tick(field);
        Assert.Equal(after, field.SaveInfo());
    }

    [Fact]
    public void ADryFieldAsksToBeWateredUntilThePlayerCanPay()
    {
        var field = Load<FarmLand>("field_1", "1/crop.radish/9");
        Assert.False(field._InteractiveBubbleUI.IsShown);
        Tick(field);
        field.CancelTouch(true);
        Assert.True(field._InteractiveBubbleUI.IsShown);
        Assert.False(field.LandWater.IsActive);

        // Leaves the price of the water less one, so the first tap on the bubble must change
        // nothing.
        Game.Farm.RemoveGold(Gold - Entry<PlantPlan>("field_1").GoldWater + 1, audio: false, "setting up");
        field.OnInteractiveBubble();
        Assert.Equal(0, field.SurplusWater);

        Game.Farm.AddGold(1, "setting up");
        field.OnInteractiveBubble();
        // Paying with the exact price empties the wallet and fills the field to 200.
        Assert.Equal((0, 200, true, false), (Gold, field.SurplusWater, field.LandWater.IsActive, field._InteractiveBubbleUI.IsShown));
    }

    /// <summary>
    /// The limit of 50 is included. FinishNeed fills the field even at 51, where nobody was needed,
    /// and the wallet keeps its 1000.
    /// </summary>
    [Theory]
    [InlineData(51, false)]
    [InlineData(50, true)]
    [InlineData(0, true)]
    public void StaffComeAtFiftySecondsOfWaterAndChargeNothing(int water, bool isNeedy)
    {
        var field = Load<FarmLand>("field_1", $"{water}/crop.radish");
        Assert.Equal(isNeedy, field.IsNeed());
        field.FinishNeed();
        Assert.Equal((1000, 200, false), (Gold, field.SurplusWater, field._InteractiveBubbleUI.IsShown));
    }

    [Fact]
    public void OnlyARipePlotThatNobodyHasReservedIsSoldAndOnlyToWhoeverReservedIt()
    {
        // Plot 0 is unripe and plots 1 and 2 are ripe; the plots missing from the text are not for
        // sale.
        var (field, radish) = (Load<FarmLand>("field_1", "0/crop.radish/5/0/0"), Entry<GrowPlant>("crop.radish"));
        Assert.False(field.CanBuy(radish.SellGold - 1, out _));
        // A bystander who reserved nothing gets nothing, although ripe plots are there.
        Assert.False(field.NPCInteractive(Bystander().owner, out _, out _));

        var (buyer, price) = Buy(field);
        // Plot 1 is the first ripe one. Its count restarts at the full GrowTime and stays there,
        // as the field has no water.
        Assert.Equal((radish.SellGold, radish.GrowTime, 1), (price, field.ProgressList[1], HonorCount("萝卜")));
        Assert.Null(field.PlantSpriteRenderers[1].Sprite);
        Assert.Same(radish.PlantFruit, buyer.Animator._LiftAnimator._SpriteRenderer.Sprite);

        // Reserving plot 2 takes the last ripe plot off the market.
        buyer.Reserve(field, 2);
        Assert.False(field.CanBuy(radish.SellGold, out _));
    }

    [Fact]
    public void ReplantingSendsBuyersAwayAndLeavesNoTraceOfTheOldCrop()
    {
        List<Buyer> lost = [];
        var (field, cabbage) = (Load<FarmLand>("field_1", "9/crop.radish/0/1"), Entry<GrowPlant>("crop.cabbage"));
        Bystander(lost).Reserve(field, 0);
        Tick(field);
        field.SetGrowPlant(cabbage);
        Game.Play(0.4f);

        // The bystander who held plot 0 is sent away exactly once, and no plot keeps an owner.
        Assert.Single(lost);
        Assert.All(field.OwnerList, Assert.Null);
        Assert.All(field.PlantSpriteRenderers, plot => Assert.Same(cabbage.PlantSprites[0].sprite, plot.Sprite));
    }

    [Fact]
    public void AnOrchardDrinksThroughTwoSeedlingStagesThenBearsFruitAndFollowsTheSeason()
    {
        // Water for 300 ticks and no tree yet, which -1 stands for.
        var (orchard, apple) = (Load<Orchard>("orchard_1", "300/-1/0"), Entry<GrowTree>("tree.apple"));
        var tree = orchard.PlantSpriteRenderers[0];
        orchard.SetGrowPlant(apple);
        Assert.Same(apple.SeedlingSprite_1.Spring, tree.Sprite);

        Tick(orchard, apple.SeedlingTime / 2);
        orchard.SetPlantSpriteRenderers();
        Assert.Same(apple.SeedlingSprite_2.Spring, tree.Sprite);
        // Seedlings drink one unit per tick, and halfway through SeedlingTime the progress is 0.5.
        Assert.Equal((300 - apple.SeedlingTime / 2, 0.5f), (orchard.SurplusWater, orchard.GetGrowProgress()));

        // The rest of the seedling time and then a whole GrowTime bring the fruit to its last
        // sprite.
        Tick(orchard, apple.SeedlingTime / 2 + apple.GrowTime);
        Game.Play(0.6f);
        var fruit = tree.Node.FindAll<TreeSet>().Single().Renderers[0];
        Assert.Same(apple.PlantSprites[^1].sprite, fruit.Sprite);
        Buy(orchard);
        // A sale has to take the ripe fruit off the tree within 0.6 s.
        Game.PlayUntil(() => fruit.Sprite != apple.PlantSprites[^1].sprite, 0.6f);

        orchard.SetGrowPlant(Entry<GrowTree>("tree.peach"));
        // The new tree begins as a seedling, so the fruit of the old one must be gone.
        Assert.Empty(orchard.Node.FindAll<TreeSet>());
    }

    [Fact]
    public void EachPotOfFlowersHasAVarietyWhichItsBuyerCarriesOff()
    {
        var (pots, rose) = (Load<Potted>("pots_1", "9/flower.rose/0&1/"), Entry<GrowPotted>("flower.rose"));
        // The first pot is ripe with variety 1, so the buyer must carry the fruit of that variety,
        // not the first in the list.
        Assert.Same(rose.pottedStructs[1].PlantFruit, Buy(pots).Buyer.Animator._LiftAnimator._SpriteRenderer.Sprite);
        Assert.All(pots.IndexList, variety => Assert.InRange(variety, 0, 2));

        pots.SetGrowPlant(Entry<GrowPlant>("crop.tomato"));
        // Ordinary crops have no varieties, and a leftover index would point into the wrong
        // plant's list; -1 clears it.
        Assert.All(pots.IndexList, variety => Assert.Equal(-1, variety));
    }
}
