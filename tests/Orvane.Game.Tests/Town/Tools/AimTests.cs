/*
 * Checks which cell a tool works, judged by what changes in the town after key, joystick and
 * button input. One test walks the player into a thing from four sides and looks for lost health
 * or for the thing's hint. The other stands her just outside one cell of soil, facing a quarter
 * turn away, gives a brief input and expects that very cell to be worked. Stand and Clear set and
 * empty the scene between sides, and DirectionOf turns keys into map directions.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

/// <summary>A tool works the cell that the player stands against and turns to, however she got there.</summary>
public sealed class AimTests : AtWork
{
    // Four frames: a quick tap of a key, or a flick of the joystick.
    const float TurnSeconds = 4 * HeadlessGame.FrameLength;
    const float FlickPixels = 40;

    // Her toes at a cell's near edge, or her shoulder at its side.
    const float ToesOut = 0.15f;
    const float ShoulderOut = 0.45f;

    static readonly Vector2 Stick = new(300, 400);

    [Theory]
    [InlineData("pick", "开采", "wild.rock")]
    [InlineData("axe", "砍伐", "wild.oak")]
    [InlineData("axe", "砍伐", "tree/oak_big")]
    [InlineData("pick", "开采", "rock/large")]
    public void WhatThePlayerWalksUpAgainstFromAnySideIsStruck(string tool, string button, string thing)
    {
        Start(Pasture + new Vector2(0, -3), (tool, 1));
        foreach (var side in Sides)
        {
            var (target, hint) = Stand(thing);
            // She starts three cells out on the opposite side, below the thing for Up, so that
            // holding the key brings her up against it.
            Game.PutPlayerAt(Pasture - 3 * DirectionOf(side));
            Player.Hold(1.5f, side).Act(button);

            // A landmark gives no health to read, so its hint is the proof. It must be gone before
            // the next side, or an old hint would pass for a new strike.
            if (target is null) Player.See(hint!).SeeNo(hint!, seconds: 5);
            else Assert.True(target.Health < target.MaxHealth, $"From the {side} key the player missed {thing}.");
            Clear();
        }
    }

    [Theory]
    [InlineData("hoe", "耕地", Key.Up, false)]
    [InlineData("hoe", "耕地", Key.Down, false)]
    [InlineData("hoe", "耕地", Key.Left, false)]
    [InlineData("hoe", "耕地", Key.Right, true)]
    [InlineData("can", "浇水", Key.Down, false)]
    [InlineData("can", "浇水", Key.Up, true)]
    [InlineData("radish_seeds", "播种", Key.Down, true)]
    [InlineData("radish_seeds", "播种", Key.Up, false)]
    [InlineData("sickle", "收割", Key.Down, false)]
    [InlineData("sickle", "收割", Key.Left, true)]
    public void ASoilToolWorksTheCellThatThePlayerTurnsToWithAShortTap(string tool, string button, Key toward, bool byJoystick)
    {
        var facing = DirectionOf(toward);
        // She stands in the neighbouring cell: for Up 0.5 + 0.15 = 0.65 below the target's middle,
        // for Left 0.5 + 0.45 = 0.95 to its right.
        Start(Field - facing * (0.5f + (facing.X == 0 ? ToesOut : ShoulderOut)), (tool, 1));
        // Swapping the two parts faces her a quarter turn away, Up (0, 1) becoming Right (1, 0),
        // so the tap itself has to turn her.
        Turn((int)facing.Y, (int)facing.X);
        var cell = Home.土地Tilemap_挖开!.CellAt(Field);
        if (tool != "hoe") Home.土地Tilemap_挖开!.Set(cell);
        var crop = tool == "sickle" ? Put<PlantDefault>(PlantDefault.Prefab, 0, (int)(Field - Pasture).Y, "9&radish_seeds") : null;

        // Screen y grows downwards, so facing.Y changes sign: for Up the finger slides from (300,
        // 400) to (300, 360).
        if (byJoystick) Player.PressAt(Stick).SlideTo(Stick + new Vector2(facing.X, -facing.Y) * FlickPixels, TurnSeconds).Release();
        else Player.Hold(TurnSeconds, toward);
        Player.Send().Act(button);

        Assert.Equal(facing, Character.面向方向);
        switch (tool)
        {
            // Comparing the whole layer also shows that no neighbouring cell was worked.
            case "hoe": Assert.Equal([cell], Home.土地Tilemap_挖开!.Cells()); break;
            case "can": Assert.Equal([cell], Home.土地Tilemap_潮湿!.Cells()); break;
            case "sickle": Assert.False(crop!.IsAlive); break;
            default: Assert.Equal(Field, Assert.Single(All<PlantDefault>()).Node.Position); break;
        }
    }

    static Key[] Sides => [Key.Up, Key.Down, Key.Left, Key.Right];

    static Vector2 DirectionOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Down => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    /// <summary>Stands the thing on the pasture: its health, or else what it says when it is struck.</summary>
    (TownDamage? Target, string? Hint) Stand(string thing)
    {
        if (thing.StartsWith("wild.", StringComparison.Ordinal))
        {
            return (Put<SaveObjectClass>(Item<WildKind>(thing).Prefab, 0, 0).Node.FindAll<TownDamage>().Single(), null);
        }
        // The map's own, moved into the open.
        Home.Scenery.Children.First(node => node.Name == thing).Position = Pasture;
        return (null, Game.Runtime.Data.Sheet<TownRules>().LandmarkOf(thing)!.Hint);
    }

    void Clear()
    {
        foreach (var placed in Home.SaveObjectRoot.Children.ToList()) placed.Destroy();
        Game.Step();
    }
}
