/*
 * Sets the door swinging and gives the spot outside as the destination.
 */
namespace Orvane.Game.Farm;

public sealed class GetAnimalOutPoint(PoultryFarm myPoultryFarm) : PointTask
{
    protected override Vector2 Choose()
    {
        myPoultryFarm.OpenDoor();
        return myPoultryFarm.GoOutRoot;
    }
}
