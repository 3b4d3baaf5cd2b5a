/*
 * Asks the farm for a walking point, which is zero at bedtime.
 */
namespace Orvane.Game.Farm;

public sealed class GetAnimalPoint(PoultryFarm myPoultryFarm) : PointTask
{
    protected override Vector2 Choose() => myPoultryFarm.GetAnimalWalkPoint();
}
