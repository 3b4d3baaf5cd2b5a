namespace Orvane.Game.Farm;

// Keeps the farm peopled.
public sealed partial class MapManager
{
    public const float UsualAskProb = 80;
    public const float StrollingSpeed = 2;

    const float HurryingSpeed = 4;
    const float NoAsking = 100;
    const int MostVisitorsForGrade = 20;
    const int ThiefDelaySeconds = 80;
    const float ShortestArrivalGap = 1;
    const float LongestArrivalGap = 5;
    const float HeadCountSeconds = 1;
    const float QuietSeconds = 1;

    readonly List<NavigationAgent> npcAgents = [];
    Routine? spawning;

    public required Node NPCRoot { get; init; }
    public required Node ThiefRoot { get; init; }

    /// <summary>Where a visitor stands while asking for something.</summary>
    public Vector2 AskRoot { get; } = plan.Map.Point("ask");

    /// <summary>The ends of the roads, out of sight, where people come and go.</summary>
    public IReadOnlyList<Vector2> NPCPointStart { get; } = [.. plan.Map.All("start").Select(point => point.Position)];

    /// <summary>The gates: the main one, then the two that the paved road leads to.</summary>
    public IReadOnlyList<Vector2> NPCPointEnd { get; } = [.. plan.Map.All("entrance").Select(point => point.Position)];

    public IReadOnlyList<NavigationAgent> NPCAgents => npcAgents;

    /// <summary>The one visitor whose request is open.</summary>
    public Buyer? NPCAgentAsk { get; set; }

    /// <summary>A visitor may ask for something only on a roll of 0 to 99 that reaches this.</summary>
    public float AskProb { get; set; } = UsualAskProb;

    /// <summary>How fast visitors walk just now.</summary>
    public float VisitorSpeed => GameManager.instance.IsHotSale ? HurryingSpeed : StrollingSpeed;

    public void RefreshingNPC(bool IsRefreshingThief)
    {
        spawning?.Stop();
        spawning = Run(Spawning());
        if (IsRefreshingThief) RefreshingThief(ThiefDelaySeconds);
    }

    public void RefreshingOneNPC()
    {
        var agent = Spawn(Visitor.Prefab, NPCRoot).Get<NavigationAgent>();
        agent.MaxSpeed = VisitorSpeed;
        npcAgents.Add(agent);
    }

    public void RefreshingThief(int time) => After(time, () => Spawn(Thief.Prefab, ThiefRoot));

    public int GetNPCPointStart(Dice dice) => dice.Range(0, NPCPointStart.Count);

    /// <summary>The gate that serves a starting point. The last two points are the ends of the paved road, once there is one.</summary>
    public Vector2 GetNPCPointEnd(int PointIndex) => NPCPointEnd[(Area.HasRoad, PointIndex) switch
    {
        (true, 3) => 1,
        (true, 2) => 2,
        _ => 0,
    }];

    /// <summary>Everybody hurries, with a full purse.</summary>
    public void StartHotSale()
    {
        foreach (var agent in npcAgents)
        {
            agent.MaxSpeed = HurryingSpeed;
            agent.Node.Get<Buyer>().RefillPurse();
        }
    }

    public void EndHotSale() => npcAgents.ForEach(agent => agent.MaxSpeed = StrollingSpeed);

    /// <summary>Closes the open request. For a moment nobody makes another.</summary>
    public void ClearAsk()
    {
        (NPCAgentAsk, AskProb) = (null, NoAsking);
        After(QuietSeconds, () => AskProb = UsualAskProb);
    }

    IEnumerable<Wait> Spawning()
    {
        var farm = GameManager.instance;
        while (true)
        {
            var wanted = farm.NPCQuantity + Math.Clamp(farm.Grade - 1, 0, MostVisitorsForGrade);
            for (var missing = wanted - npcAgents.Count; missing > 0; missing--)
            {
                RefreshingOneNPC();
                if (missing > 1) yield return Wait.Seconds(NPCRoot.Dice.Range(ShortestArrivalGap, LongestArrivalGap));
            }

            yield return Wait.Seconds(HeadCountSeconds);
        }
    }

    Node Spawn(Template template, Node parent)
    {
        var person = template.CreateAt(parent, NPCPointStart[0]);
        person.RollWith(parent.Dice.Split());
        var owner = person.Get<TreeOwner>();
        owner.Blackboard.Value(FarmBoard.MyGameMap) = this;
        owner.StartTree();
        return person;
    }
}
