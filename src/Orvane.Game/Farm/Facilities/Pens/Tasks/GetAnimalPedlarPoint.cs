/*
 * Gives the cart's position, fixed when the task is made.
 */
namespace Orvane.Game.Farm;

public sealed class GetAnimalPedlarPoint(Vector2 carAnimalRoot) : PointTask
{
    protected override Vector2 Choose() => carAnimalRoot;
}
