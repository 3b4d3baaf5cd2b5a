/*
 * Checks the rules of the game's data tables: the growth stage of a crop, the random choice of a
 * crop, the text of a dish and the clean-up of the visitor roster. Entries are built in code, with
 * Crop filling in the fields a test does not care about, so the numbers expected here follow from
 * the tests themselves.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Tests;

public sealed class CatalogueTests : InBareWorld
{
    /// <summary>
    /// The three stages begin at 0, 0.5 and 1 of the growing time: with 6 of 10 left the share is
    /// 0.4, stage 0, and with 5 left it is 0.5, stage 1. Overdue crops and a growing time of zero
    /// show the last stage.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 0)]
    [InlineData(10, 6, 0)]
    [InlineData(10, 5, 1)]
    [InlineData(10, 1, 1)]
    [InlineData(10, -3, 2)]
    [InlineData(0, 4, 2)]
    public void A_crop_shows_the_stage_it_has_reached(int growTime, int remaining, int stage) =>
        Assert.Equal($"crop/radish/{stage}", Crop("萝卜", growTime: growTime).GetPlantSprite(remaining).Name);

    [Fact]
    public void A_random_crop_is_an_unlocked_one_or_else_the_first()
    {
        var crops = new GrowData { GrowInfos = [Crop("西瓜", grade: 9), Crop("白菜", grade: 2), Crop("土豆", grade: 3)] };
        Assert.Equal("西瓜", crops.GetGrowPlant().title);

        World.SetGrade(3);
        // Grade 3 unlocks grades 2 and 3 but not 9, and fifty draws make it very unlikely that
        // either is missed.
        Assert.Equal(["白菜", "土豆"], Enumerable.Range(0, 50).Select(_ => crops.GetGrowPlant().title).ToHashSet());
    }

    [Fact]
    public void A_dish_lists_its_ingredients()
    {
        var soup = new MakeFood { Gold = 1, SellGold = 30, MakeTime = 12, FoodSprites = [], MakeNeedItem = [Crop("萝卜"), Crop("白菜")] };
        Assert.Equal("商品售价：30<sprite name=\"Gold\">\n制作时间：12<sprite name=\"Time\">\n需求： 萝卜 白菜", soup.GetDescription());
    }

    [Fact]
    public void The_roster_drops_strangers_lifts_the_poor_and_is_never_empty()
    {
        var visitor = new NPCAgentItem
        {
            title = "阿花", IsKnownAtStart = true, BaseGold = 50, RecruitGift = 1, InvitationGift = 1,
            AnimatorController = Game.Runtime.Art.Get<AnimatorController>("animal/cat"),
        };
        Game.Runtime.Provide(new DataLibrary([visitor]));
        var roster = Root.Add(new NPCAgentData());

        roster.infos = [new("阿花", 10), new("路人", 70), new("阿花", 90)];
        roster.Validityinfos();
        Assert.Equal([new("阿花", 50), new("阿花", 90)], roster.infos);

        // With only a stranger the list would end up empty, so the visitor known at the start
        // comes in with his base gold of 50.
        roster.infos = [new("路人", 70)];
        roster.Validityinfos();
        Assert.Equal(new NPCAgentInfo("阿花", 50), roster.GetInfo(new Dice(1), out var drawn));
        Assert.Same(visitor, drawn);
    }

    static GrowPlant Crop(string title, int grade = 1, int growTime = 10) => new()
    {
        title = title, UnlockGrade = grade, GrowTime = growTime, Gold = 1, SellGold = 2, PedlarIndex = 3,
        PlantFruit = Sprites.Get("item/radish"),
        PlantSprites = [.. Enumerable.Range(0, 3).Select(stage => new GrowPlant.PlantStruct(Sprites.Get($"crop/radish/{stage}"), stage / 2f))],
    };
}
