/*
 * Brings buyers and thieves onto the map and keeps count of them. RefreshingNPC starts a routine
 * that tops up the visitors to a number taken from the farm's standing, and sets a timer for a
 * thief. Both go through Spawn, which links the person to this map and starts the behaviour tree
 * that GridMapPeople defines. The hot sale methods then act on the listed visitors.
 */
using Orvane.Game.Farm;

namespace Orvane.Game.Sandbox;

// Who comes to the older map, and when.
public sealed partial class GameMap
{
    const float StrollingSpeed = 2;
    const float HurryingSpeed = 4;
    const int MostVisitorsForGrade = 10;
    const int ThiefLimit = 5;

    readonly List<NavigationAgent> npcAgents = [];
    readonly List<NavigationAgent> thiefAgents = [];
    Routine? spawning;

    public required NavigationGrid PathMap { get; init; }
    public required Node NPCRoot { get; init; }
    public required Node ThiefRoot { get; init; }
    public required IReadOnlyList<Vector2> NPCPointStart { get; init; }
    public required Vector2 NPCPointEnd { get; init; }
    public IReadOnlyList<NavigationAgent> NPCAgents => npcAgents;
    public IReadOnlyList<NavigationAgent> ThiefAgents => thiefAgents;

    public Vector2 GetNPCPoint() => Dice.Pick(NPCPointStart);

    /// <summary>Keeps visitors coming from now on, and sends one thief in a minute or two.</summary>
    public void RefreshingNPC()
    {
        if (farm.Grade < UnlockGrade) return;
        // Without this a second call would leave two routines running, each filling the same gap.
        spawning?.Stop();
        spawning = Run(Spawning());
        After(Dice.Range(60, 120), () =>
        {
            if (thiefAgents.Count <= ThiefLimit) thiefAgents.Add(Spawn(GridMapPeople.Thief, ThiefRoot));
        });
    }

    /// <summary>Everybody hurries, with a full purse.</summary>
    public void StartHotSale()
    {
        foreach (var agent in npcAgents)
        {
            agent.MaxSpeed = HurryingSpeed;
            agent.Node.Get<Buyer>().RefillPurse();
        }
    }

    /// <summary>
    /// Restores only the speed; the refilled purses stay as they are.
    /// </summary>
    public void EndHotSale() => npcAgents.ForEach(agent => agent.MaxSpeed = StrollingSpeed);

    IEnumerable<Wait> Spawning()
    {
        while (true)
        {
            // With 2 visitors from friends and grade 4 the target is 2 + 3 = 5, so one present
            // leaves 4 missing. The grade adds at most 10. A negative result spawns nobody and
            // sends nobody away.
            var missing = farm.NPCQuantity + Math.Clamp(farm.Grade - 1, 0, MostVisitorsForGrade) - npcAgents.Count;
            while (missing-- > 0)
            {
                npcAgents.Add(Spawn(GridMapPeople.Visitor, NPCRoot));
                // By now missing counts those still to come, so the pause falls between arrivals
                // and not after the last.
                if (missing > 0) yield return Wait.Seconds(Dice.Range(1f, 5f));
            }

            yield return Wait.Seconds(1);
        }
    }

    NavigationAgent Spawn(Template template, Node parent)
    {
        // The first start point is only provisional, as the tree soon teleports the person to a
        // random one. NPCPointStart must not be empty.
        var person = template.CreateAt(parent, NPCPointStart[0]).Get<Buyer>();
        (person.agent.Grid, person.agent.MaxSpeed) = (PathMap, StrollingSpeed);
        // Must come before StartTree, because the tree's tasks read the map from the blackboard
        // and take it to be set.
        person.owner.Blackboard.Value(GridMapPeople.MyGameMap) = this;
        person.owner.StartTree();
        return person.agent;
    }
}
