/*
 * Checks the navigation grid, its path search and the agents that walk on it, in a field of 20 by
 * 20. The collider asks the walls set directly, so physics sees a new wall at once, but the grid
 * learns of it only through a scan. Build changes both together, and WalkToTheEnd steps the agent
 * until it has arrived or can get no nearer. Other tests compare the grid with physics or follow a
 * moving leader.
 */
namespace Orvane.Engine.Tests;

public class NavigationTests : Stage
{
    readonly HashSet<Int2> walls = [];
    readonly NavigationGrid grid;
    readonly NavigationAgent agent;

    public NavigationTests()
    {
        Root.Add(new CellCollider(walls.Contains));
        grid = Root.Add(new NavigationGrid(new Rect(0, 0, 20, 20), PhysicsLayer.All));
        agent = Root.Child("walker", new Vector2(1.5f, 1.5f)).Add(new NavigationAgent { MaxSpeed = 10 });
    }

    /// <summary>
    /// Both ends are included, hence the 1 added to the height: from 0 to 15 is 16 cells. Only the
    /// changed strip is scanned.
    /// </summary>
    void Build(int x, int fromY, int toY)
    {
        for (var y = fromY; y <= toY; y++) walls.Add(new Int2(x, y));
        Runtime.Navigation.Scan(new Rect(x, fromY, 1, toY - fromY + 1));
    }

    void WalkToTheEnd()
    {
        // At least one frame is played, since the agent may still report the end of its previous
        // path. The limit of 2000 frames turns an agent that gets stuck into a failure instead of
        // a hang.
        for (var frame = 0; frame == 0 || !agent.ReachedEndOfPath; frame++)
        {
            Play();
            Assert.DoesNotContain(Int2.Floor(agent.Node.Position), walls);
            Assert.True(frame < 2000);
        }
    }

    [Fact]
    public void An_agent_never_crosses_a_wall_in_a_cluttered_field()
    {
        // The fixed seed gives the same field on each run. Walls start at column 2, which leaves
        // the agent's starting cell free.
        var dice = new Dice(3);
        for (var i = 0; i < 130; i++) walls.Add(new Int2(dice.Range(2, 20), dice.Range(0, 20)));
        var arrivals = 0;
        for (var errand = 0; errand < 100; errand++)
        {
            agent.Destination = new Vector2(dice.Range(0f, 20), dice.Range(0f, 20));
            WalkToTheEnd();
            Assert.Equal(!agent.IsUnreachable, Vector2.Distance(agent.Node.Position, agent.Destination) <= 0.05f);
            if (!agent.IsUnreachable) arrivals++;
        }

        // Both outcomes must be common, or the check of IsUnreachable against the distance would
        // prove little.
        Assert.InRange(arrivals, 50, 90);
    }

    [Fact]
    public void Paths_turn_only_at_corners_and_cost_no_memory()
    {
        // The wall leaves only rows 16 to 19 open, so the path goes up, across and down again,
        // which takes few points. This first search also lets the list grow before memory is
        // measured.
        Build(10, 0, 15);
        List<Vector2> path = [];
        grid.FindPath(new Vector2(1, 1), new Vector2(19, 1), path);
        Assert.InRange(path.Count, 3, 5);

        // A search that made garbage would make it every time; the least of a few leaves out the runtime's own once-only work,
        // which on a busy machine now and then falls inside one of them.
        var least = Enumerable.Range(0, 5).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            grid.FindPath(new Vector2(1, 1), new Vector2(19, 1), path);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, least);
    }

    [Fact]
    public void A_walled_off_agent_waits_at_the_nearest_point_and_goes_on_when_a_gap_opens()
    {
        agent.Destination = new Vector2(18, 1.5f);
        // The agent is already on its way when the wall closes the whole column, so it has to give
        // up a path that was good. It stops at x 10, the near face of the wall.
        Play(0.2f);
        Build(10, 0, 19);
        WalkToTheEnd();
        Assert.True(agent.IsUnreachable);
        Assert.Equal(10, agent.Node.Position.X, 0.05f);

        walls.Remove(new Int2(10, 12));
        // Last runs the stepwise scan to its end, where the progress it yields is 1. The agent
        // then goes on without being given its destination again.
        Assert.Equal(1, Runtime.Navigation.ScanStepwise().Last());
        WalkToTheEnd();
        Assert.False(agent.IsUnreachable);
    }

    [Fact]
    public void An_idle_agent_walks_out_of_what_is_built_on_it()
    {
        grid.Scan();
        Play();
        // The agent stands at (1.5, 1.5), inside the new wall, and has been given no destination;
        // it must still leave.
        Build(1, 0, 3);
        Play(1);
        Assert.True(grid.IsWalkable(agent.Node.Position));
    }

    [Fact]
    public void A_square_is_closed_exactly_when_a_slanted_or_round_solid_reaches_into_it()
    {
        // The polygon is dented at (9, 9), and the circle lies beside that dent, so a test by
        // bounding box or convex outline would close too many squares.
        Root.Add(new PolygonCollider(new(2, 2), new(17.3f, 3.1f), new(9, 9), new(15.6f, 17.2f), new(3.3f, 12)));
        Root.Child("slanted", new Vector2(6, 15)).Add(new BoxCollider(new Vector2(5, 1.5f))).Node.Rotation = 33;
        Root.Add(new CircleCollider(2.3f, new Vector2(16, 9.5f)));
        grid.Scan();

        var square = new Vector2(0.5f);
        // Starting at 0.25 puts each sample in the centre of a half-unit square, 40 by 40 of them.
        // The physics query is the measure that the grid must match.
        for (var y = 0.25f; y < 20; y += square.Y)
        {
            for (var x = 0.25f; x < 20; x += square.X)
            {
                var centre = new Vector2(x, y);
                Assert.Equal(Runtime.Physics.OverlapBox(centre, square).Count == 0, grid.IsWalkable(centre));
            }
        }
    }

    [Fact]
    public void A_follower_keeps_its_distance_and_stands_while_movement_is_off()
    {
        var leader = Root.Child("leader", new Vector2(9, 1.5f));
        agent.Node.Add(new Follower(agent) { Target = leader });
        agent.StopDistance = 1;
        Play(2);
        // The leader is at 9 and the stop distance is 1, so the agent halts at 8. Later the leader
        // stands at 15, and the agent makes for 14 only once it may move.
        Assert.Equal(8, agent.Node.Position.X, 0.02f);

        (agent.CanMove, leader.Position) = (false, new Vector2(15, 1.5f));
        Play(2);
        Assert.Equal(8, agent.Node.Position.X, 0.02f);
        agent.CanMove = true;
        Play(2);
        Assert.Equal(14, agent.Node.Position.X, 0.02f);
    }
}
