/*
 * Plays emitters in the Stage's seeded game and checks how many particles live, where they rest,
 * and that prewarming draws nothing from Runtime.Dice.
 */
namespace Orvane.Engine.Tests;

public class EmitterTests : Stage
{
    [Fact]
    public void Prewarmed_snow_is_already_falling_and_leaves_the_dice_of_the_rules_alone()
    {
        Root.Add(new Camera());
        var snow = Root.Add(new Emitter { Rate = 50, Life = 2, VelocityY = new Spread(-2, -1), IsPrewarmed = true });
        Assert.InRange(Draw().World.Quads.Length, 90, 100);

        snow.Rate = 0;
        // 2.1 seconds outlasts the Life of 2, so at Rate 0 nothing is left.
        Play(2.1f);
        Assert.Equal(0, snow.Particles.Length);
        Assert.Equal(new Dice(1).Range(0f, 1), Runtime.Dice.Range(0f, 1));
    }

    [Fact]
    public void Chips_come_to_rest_on_their_floor()
    {
        var chips = Root.Child("chips", new Vector2(0, 5)).Add(new Emitter { Life = 9, VelocityY = 3, Gravity = 20, Floor = -1 });
        chips.Burst(1);
        Play(3);
        // Floor counts from the node: 5 - 1 = 4.
        Assert.Equal(4, chips.Particles[0].Position.Y, 0.01f);
    }
}
