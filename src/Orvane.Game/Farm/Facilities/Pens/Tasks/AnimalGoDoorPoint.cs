/*
 * Puts the animal straight at its farm's door and succeeds at once.
 */
namespace Orvane.Game.Farm;

public sealed class AnimalGoDoorPoint(PoultryFarm myPoultryFarm) : ActionTask<NavigationAgent>
{
    protected override void OnExecute()
    {
        Agent.Teleport(myPoultryFarm.DoorRoot);
        End(true);
    }
}
