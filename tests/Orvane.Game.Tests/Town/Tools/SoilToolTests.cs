/*
 * Follows the hoe, seeds, watering can and sickle over soil and crops. Each test works a few cells
 * round the player, then compares the dug or damp layer, the crops, the stamina and the tool's
 * uses. Cells are given relative to the one at Field, where the player stands, so (0, -1) is the
 * cell she faces at the start.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class SoilToolTests : AtWork
{
    List<Int2> Dug => FromPlayer(Home.土地Tilemap_挖开!);
    List<Int2> Damp => FromPlayer(Home.土地Tilemap_潮湿!);

    [Theory]
    [InlineData(天气类型.晴天, 0)]
    [InlineData(天气类型.下雨, 1)]
    public void TheHoeDigsTheCellAheadAndFillsItInAgain(天气类型 weather, int damp)
    {
        Game.WithWeather(weather, weather);
        Start(Field, ("hoe", 1));
        Player.Act("耕地");
        Assert.Equal([new Int2(0, -1)], Dug);
        // Rain wets the soil as soon as it is dug, and filling the cell in must take the damp away
        // with it.
        Assert.Equal(damp, Damp.Count);

        Player.Act("退耕");
        Assert.Equal((0, 0, 98, Held.ConsumeMaxQuantity - 2), (Dug.Count, Damp.Count, Game.Town.HP, Held.ConsumeQuantity));
        Assert.False(Player.Screen.Shows("切换"));
    }

    [Fact]
    public void AFineHoesPatternTurnsWithThePlayer()
    {
        Start(Field, ("hoe_gold", 1));
        Player.Tap("切换").Face(Key.Left).Act("耕地").Face(Key.Up).Tap("切换").Act("耕地");
        // The first pattern reaches three cells away from her, to the left, and the second lies
        // three across, above her. A stroke of three cells still costs one stamina and one use.
        Assert.Equal([new(-3, 0), new(-2, 0), new(-1, 0), new(-1, 1), new(0, 1), new Int2(1, 1)], Dug);
        Assert.Equal((98, Held.ConsumeMaxQuantity - 2), (Game.Town.HP, Held.ConsumeQuantity));
    }

    [Fact]
    public void ASeedNeedsFreeDugSoilAndItsCropIsSafeFromTheHoe()
    {
        Start(Field, ("radish_seeds", 2), ("hoe", 1));
        Player.Act("播种");
        Assert.Equal(2, Count("radish_seeds"));

        // The second seed meets an occupied cell and the hoe meets a crop, so both must be
        // refused.
        Player.TakeInHand("hoe").Act("耕地").TakeInHand("radish_seeds").Act("播种").Act("播种").TakeInHand("hoe").Act("退耕");
        Assert.Equal(Field - Vector2.UnitY, Assert.Single(All<PlantDefault>()).Node.Position);
        Assert.Equal((1, 1, 98, Held.ConsumeMaxQuantity - 1), (Count("radish_seeds"), Dug.Count, Game.Town.HP, Held.ConsumeQuantity));

        Player.Face(Key.Left).Act("耕地").TakeInHand("radish_seeds").Act("播种");
        // The last seed is spent here, which empties the hand.
        Assert.Equal((PlayerHandItem.NoSlot, 1f), (Player.Hand.HandItemIndex, Character.速率));
        Assert.IsType<HandItem_Interact>(Player.Hand.HandItemTarget);
    }

    [Fact]
    public void TheCanWetsOnlyDugSoilRunsDryAndIsRefilledOnlyAtWater()
    {
        Start(Field, ("hoe", 1), ("can", 1));
        Player.Act("耕地").TakeInHand("can");
        Held.ConsumeQuantity = 2;
        // Two pours empty the can, the second one on undug soil: it uses water but wets nothing.
        // Refilling away from water then leaves it at 0.
        Player.Act("浇水").Face(Key.Left).Act("浇水").See("没水了！").Act("装水");
        Assert.Equal([new Int2(0, -1)], Damp);
        // The one point lost was for digging, as pouring takes no stamina.
        Assert.Equal((0, 99), (Held.ConsumeQuantity, Game.Town.HP));

        Game.PutPlayerAt(PreparedTown.Point("map.home", "pond"));
        Player.Face(Key.Right).Act("装水").See("补水完成！");
        Assert.Equal(Held.ConsumeMaxQuantity, Held.ConsumeQuantity);
    }

    [Fact]
    public void TheSickleCutsOnlyWhatIsRipeAndWearsOnlyOnCrops()
    {
        Start(Pasture, ("sickle", 1));
        Player.Act("收割");
        Assert.Equal(Held.ConsumeMaxQuantity, Held.ConsumeQuantity);

        Put<PlantDefault>(PlantDefault.Prefab, -1, -1, "9&radish_seeds");
        var unripe = Put<PlantDefault>(PlantDefault.Prefab, 1, -1, "0&radish_seeds");
        Player.Act("收割").WaitUntil(() => Count("radish") > 0);
        Assert.Equal([unripe], All<PlantDefault>());
        // Both swings cost stamina, but only the one that met a ripe crop wore the sickle.
        Assert.Equal((98, Held.ConsumeMaxQuantity - 1), (Game.Town.HP, Held.ConsumeQuantity));
    }

    List<Int2> FromPlayer(TileLayer layer) => layer.Cells().ConvertAll(cell => cell - layer.CellAt(Field));
}
