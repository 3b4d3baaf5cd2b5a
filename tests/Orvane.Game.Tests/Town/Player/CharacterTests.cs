/*
 * Drives the player through simulated keys, touches and stick events in a running town, then
 * checks position, facing, sounds and the animator layers of the figure. Start, Player, Character,
 * Owned and the named spots come from the AtWork base. Input calls are chained and let game time
 * pass, so their order and durations are part of each case. The tests fall into two groups: moving
 * about, and what the clothes and pet slots do to the figure's looks.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class CharacterTests : AtWork
{
    [Theory]
    [InlineData(21, 1)]
    [InlineData(20, 0.5f)]
    public void ADiagonalIsNoFasterAndATiredPlayerIsSlower(int stamina, float pace)
    {
        HaveStamina(stamina);
        Start(Field, ("hoe", 1));
        Player.Hold(0.5f, Key.A, Key.S).Wait(0.1f);

        // The keys are held for half a second, hence the division by 2. Two keys at once must
        // cover the same distance as one, and at 20 stamina the pace is halved while at 21 it is
        // still full.
        var stride = Game.Runtime.Data.Sheet<PlayerRules>().移动速度 * pace / 2;
        Assert.Equal(stride, Vector2.Distance(Field, Player.Position), tolerance: 0.2);
        Assert.Equal(-Vector2.UnitY, Character.面向方向);
    }

    [Fact]
    public void TheJoystickAndThePadSteerInTurnWithTheKeys()
    {
        Start(Field, ("hoe", 1));
        var touch = new Vector2(300, 400);
        // A slide of 14 to the right is too short to count as steering, so the player must not
        // have moved.
        Player.PressAt(touch).SlideTo(touch + new Vector2(14, 0)).Wait(0.2f);
        Assert.Equal(Field, Player.Position);

        // The longer sideways part, 60 against 50, decides the facing. Screen Y grows downwards
        // and world Y upwards, so sliding up by 50 raises the player's Y.
        Player.SlideTo(touch + new Vector2(-60, -50)).Wait(0.2f);
        Assert.Equal(-Vector2.UnitX, Character.面向方向);
        Assert.True(Player.Position.Y > Field.Y);

        var stop = Player.Release().Wait(0.1f).Position;
        Assert.Equal(stop, Player.Wait(0.3f).Position);
        Assert.True(Player.Send(new InputEvent.Stick(Vector2.UnitX)).Wait(0.2f).Position.X > stop.X);

        // The key goes down and up within one batch and must still turn the figure.
        Player.Send(new InputEvent.Stick(Vector2.Zero), new InputEvent.KeyDown(Key.W), new InputEvent.KeyUp(Key.W)).Wait(0.1f);
        Assert.Equal(Vector2.UnitY, Character.面向方向);
    }

    [Fact]
    public void KeysDoNotWalkBehindAPanelOrDuringASwing()
    {
        Start(Field, ("hoe", 1));
        // D is held first while the settings panel is open and then during the swing of the hoe.
        // Position and facing are compared once at the end, so either leak would show.
        Player.Tap("设置").Hold(0.3f, Key.D).Tap("close");
        Player.Tap("耕地").Hold(0.2f, Key.D);
        Assert.Equal((Field, -Vector2.UnitY), (Player.Position, Character.面向方向));
    }

    [Theory]
    [InlineData("map.home", "pasture", Seasons.春天, "StepGrass")]
    [InlineData("map.home", "pasture", Seasons.冬天, "StepSnow")]
    [InlineData("map.beach", "sands", Seasons.春天, "StepSand")]
    [InlineData("map.beach", "pier", Seasons.冬天, "StepWood")]
    public void FootstepsSoundOfTheGround(string map, string point, Seasons season, string sound)
    {
        Game.WithDate(season).WithPlayerAt(map, point).StartTown();
        Player.Hold(0.3f, Key.Up);
        // Exactly one step sound may be played in the 0.3 seconds, and its name need only begin
        // with the ground's name.
        Assert.StartsWith(sound, Assert.Single(Game.SoundsPlayed, name => name.StartsWith("Step", StringComparison.Ordinal)));
    }

    [Fact]
    public void ADressHidesTheTrousersAndAPetComesAndGoesWithItsItem()
    {
        Game.StartTown();
        var (worn, trousers) = (Owned.CostumeInventory, Character._CharacterSkinManager.服饰Animator[1]);
        worn.DestroyItem(1);
        // With the trousers gone, their layer still shows something; a dress in slot 0 is what
        // empties it.
        Assert.NotNull(trousers.Controller);

        worn.DestroyItem(0);
        worn.AddItemAt(Item("dress.pink"), 1, 0);
        worn.AddItemAt(Item("cat"), 1, CharacterSkinManager.PetSlot);
        Assert.Null(trousers.Controller);

        Player.Hold(1, Key.Right).Wait(1);
        // The pet need not stand on the player's spot, only catch up to within 1.5 after a
        // second's walk and a second's wait.
        Assert.InRange(Vector2.Distance(Assert.Single(All<Animal>()).Node.Position, Player.Position), 0, 1.5f);
        worn.DestroyItem(CharacterSkinManager.PetSlot);
        Assert.Empty(All<Animal>());
    }

    [Fact]
    public void ClothesDraggedIntoThePackAreNoLongerWornInTheWorldOrOnThePortrait()
    {
        Game.StartTown();
        var (worn, pack) = (Owned.CostumeInventory, Owned.BackpackInventory);
        var garments = Game.Runtime.Data.All<CostumeItem>().Select(garment => garment.AnimatorController.Name).ToHashSet();
        Player.Tap("背包");

        // The first free slot is looked up afresh for each garment, because the one before has
        // just filled a slot.
        foreach (var slot in new[] { 0, 1, 2 }) Player.DragStack(worn, slot, pack, pack.Content.ToList().IndexOf(null));

        Assert.Equal(["tee.red", "trousers.blue", "shoes.brown"], pack.Content.Skip(1).Take(3).Select(item => item?.ItemID));
        foreach (var rig in new[] { Character._CharacterSkinManager, Character._CharacterSkinManagerReplisome })
        {
            // Underclothes that no shop sells, and bare feet.
            Assert.All(rig.服饰Animator.Take(2), layer => Assert.DoesNotContain(layer.Controller!.Name, garments));
            Assert.Null(rig.服饰Animator[2].Controller);
        }
    }

    [Fact]
    public void ASeatedCharacterStaysPutAndStandsUpWhereItWas()
    {
        Game.StartTown();
        // The seat stands one unit away in both directions, so sitting down moves the player and
        // standing up has to bring it back to the pasture.
        var seat = Game.Root.Child("Seat", Pasture + Vector2.One);
        Character.坐下(seat, Vector2.UnitX);
        Assert.Equal(seat.Position, Player.Hold(0.2f, Key.Left).Position);

        Character.坐下到站起();
        Assert.Equal(Pasture, Player.Wait(0.1f).Position);
        Assert.True(Player.Hold(0.2f, Key.Left).Position.X < Pasture.X);
    }
}
