/*
 * Checks the text in which a facility keeps its state: reading and writing it, carrying it over to
 * the next level, and surviving damage. Most tests load a text into a facility, let it act, and
 * compare the result of SaveInfo. The last test walks through the shop entries instead, because an
 * upgrade or a change of look can only work in place if sizes and prices agree.
 */
using System.Reflection;
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class FacilitySaveTests : OnAFarm
{
    /// <summary>
    /// Each text holds exactly as many values as the facility has units. With fewer, the missing
    /// ones would be filled in on reading and the text would come back longer.
    /// </summary>
    [Theory]
    [InlineData("field_1", 3, "57/crop.radish/0/12/30")]
    [InlineData("field_1", 2, "0/-1/0/12.5")]
    [InlineData("orchard_1", 3, "30/tree.apple/0/0/0/45")]
    [InlineData("pots_1", 2, "57/flower.rose/0/12&2/0/")]
    [InlineData("pots_1", 2, "0/-1/0/0&-1/-1/")]
    [InlineData("pond_1", 4, "FishPond&120/80/35&fish.carp&0/0/12/-1")]
    [InlineData("pen_1", 4, "PoultryFarm&300/300/60&animal.duck&0/0/-1/-1")]
    [InlineData("food_shop_1", 3, "FoodShop&dish.salad/-1/dish.fries&0/0/40")]
    [InlineData("dormitory_1", 3, "StaffDorm&staff.guard/-1/staff.clerk&")]
    [InlineData("dormitory_1", 3, "StaffDorm&staff.guard/staff.clerk/-1")]
    public void ATextIsWrittenBackExactlyAsItWasRead(string planId, int units, string text)
    {
        var body = new FacilityBody(Game.Root.Child(planId), "", new Vector2(6, 6));
        var places = new Vector2[units];
        // The type of the plan selects the facility. Whatever matches no earlier arm is cast to
        // DormPlan, so a new kind of plan needs an arm of its own or the cast throws.
        var facility = body.Node.Add<PlaceItem>(Entry<FacilityPlan>(planId) switch
        {
            OrchardPlan plan => new Orchard(body, With(plan, nameof(plan.Plots), places)),
            PottedPlan plan => new Potted(body, With(plan, nameof(plan.Plots), places)),
            PlantPlan plan => new FarmLand(body, With(plan, nameof(plan.Plots), places)),
            PondPlan plan => new FishPond(body, With(plan, nameof(plan.Slots), units)),
            PoultryPlan plan => new PoultryFarm(body, With(plan, nameof(plan.Slots), units)),
            FoodShopPlan plan => new MakeShop(body, With(plan, nameof(plan.Tables), places)),
            var plan => new StaffDorm(body, With((DormPlan)plan, nameof(DormPlan.Beds), units)),
        });
        facility.LoadInfo(text);
        Assert.Equal(text, facility.SaveInfo());
    }

    /// <summary>
    /// Old values keep their places and the new units are appended. An added plot starts at 50 for
    /// radish or 70 for apple, as 0 would mean ripe; an added fish slot or table starts empty at
    /// -1.
    /// </summary>
    [Theory]
    [InlineData("field_1", "9/crop.radish/0/1/2/3/4/5/6/7", "9/crop.radish/0/1/2/3/4/5/6/7/50/50")]
    [InlineData("orchard_1", "9/tree.apple/5/70/70/70", "9/tree.apple/5/70/70/70/70/70")]
    [InlineData("pond_1", "FishPond&1/2/3&fish.koi&0/0/4/-1/0", "FishPond&1/2/3&fish.koi&0/0/4/-1/0/-1/-1/-1")]
    [InlineData("food_shop_1", "FoodShop&-1/dish.fries&0/7", "FoodShop&-1/dish.fries/-1/-1&0/7/0/0")]
    public void AnUpgradeKeepsWhatThereWasAndGivesNothingRipeAway(string name, string before, string after)
    {
        var old = Load<PlaceItem>(name, before);
        Game.FarmMap.Replace(old, old._ShopItem.UpGradeItem!, old.Node.Position);
        // Single also proves that the old facility has left the farm.
        Assert.Equal(after, Game.Facilities<PlaceItem>().Single().SaveInfo());
    }

    [Theory]
    [InlineData("field_1", "")]
    [InlineData("field_1", "9/crop.radish/NaN")]
    [InlineData("field_1", "-5/fish.carp/-3/1e9/0/0/0/0/0/0/0/0/0")]
    [InlineData("field_1", "9/flower.rose/0")]
    [InlineData("orchard_1", "9/crop.radish/0/0")]
    [InlineData("pots_1", "9/crop.tomato/0/0&7/-9/")]
    [InlineData("pots_1", "9/flower.rose/0/0&7/-9/")]
    [InlineData("pond_1", "FishPond&9/9&animal.cow&0/0/0")]
    [InlineData("pen_1", "PoultryFarm&9/9/x&animal.cow&-1/-7/0/0/0/0/0/0/0")]
    [InlineData("food_shop_1", "FoodShop&gone/dish.fries/dish.salad&40/x")]
    [InlineData("dormitory_1", "StaffDorm&crop.radish/staff.guard/staff.clerk")]
    public void ADamagedTextStillGivesAFacilityThatWorks(string name, string text)
    {
        var facility = Load<PlaceItem>(name, text);
        Game.Play(2);
        // An unlimited purse leaves readiness as the only condition for a sale.
        if (facility.CanBuy(int.MaxValue, out _)) Buy(facility);
        // Whatever the damaged text became, its own text must be stable: loading that once more
        // gives the same text.
        Assert.Equal(facility.SaveInfo(), Load<PlaceItem>(name, facility.SaveInfo()).SaveInfo());
    }

    [Fact]
    public void EveryLevelAndLookFitsWhereTheOthersStandAndNoneIsAShortCut()
    {
        foreach (var entry in Game.Runtime.Data.All<ShopItems>())
        {
            // The default look of a skinned entry, or the entry itself if it has no skin data.
            var plain = entry.SkinData?.DefaultShopItem ?? entry;
            Assert.Equal(entry.HUDSize, plain.HUDSize);
            if (entry.UpGradeItem is not { } next) continue;
            Assert.Equal(entry.HUDSize, next.HUDSize);
            // Upgrading a skin must cost at least as much as upgrading the plain look, and at
            // least 1. With plain levels at 100 and 300, skins at 150 and 340 would fail, since
            // 190 is less than 200.
            Assert.InRange(next.Gold - entry.Gold, Math.Max(1, plain.UpGradeItem!.Gold - plain.Gold), int.MaxValue);
        }
    }

    /// <summary>
    /// Copies the plan and changes one property of the copy, so the entry in the game's data keeps
    /// its value. MemberwiseClone is protected, hence the reflection; the copy is shallow and
    /// shares all other objects with the plan.
    /// </summary>
    static T With<T>(T plan, string property, object value)
    {
        var copy = (T)typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(plan, null)!;
        typeof(T).GetProperty(property)!.SetValue(copy, value);
        return copy;
    }
}
