/*
 * Sets up small scenes of colliders and bodies under the Stage's root and checks overlap queries,
 * sliding, triggers, sensors and allocation. Box and Walker make the pieces, and Walk drives a
 * body by pairing each MoveTo with one physics step. The query tests run no step between a change
 * and the question, so the answers must follow from the change alone.
 */
namespace Orvane.Engine.Tests;

public class PhysicsTests : Stage
{
    const PhysicsLayer Other = (PhysicsLayer)2;

    PhysicsWorld Physics => Runtime.Physics;

    BoxCollider Box(float x, float y, Node? parent = null) => (parent ?? Root).Child("box", new Vector2(x, y)).Add(new BoxCollider(Vector2.One));

    Body Walker(float x, float y)
    {
        var node = Root.Child("walker", new Vector2(x, y));
        return node.Add(new Body(node.Add(new CircleCollider(0.25f))));
    }

    /// <summary>
    /// Each move starts from where the body really ended, so distance lost against a wall is not
    /// made up later.
    /// </summary>
    void Walk(Body body, Vector2 velocity, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            body.MoveTo(body.Position + velocity * GameTime.PhysicsStep);
            Runtime.Step(GameTime.PhysicsStep);
        }
    }

    [Fact]
    public void Queries_see_every_change_at_once_and_list_the_oldest_first()
    {
        var parent = Root.Child("parent");
        BoxCollider older = Box(0, 0, parent), newer = Box(5, 0);
        var spot = new Vector2(5, 0);
        Assert.Equal([newer], Physics.OverlapPoint(spot));

        parent.Position = spot;
        // Older comes first although it reached this spot last: age decides, not arrival.
        Assert.Equal([older, newer], Physics.OverlapPoint(spot));
        parent.IsActive = false;
        Assert.Equal([newer], Physics.OverlapPoint(spot));
        parent.IsActive = true;
        older.Layer = Other;
        Assert.Equal([older], Physics.OverlapPoint(spot, Other));
        older.Size = new Vector2(9);
        // Size 9 takes older from (5, 0) out over (9, 4), which newer, one unit wide, does not
        // reach. It is found without naming its layer.
        Assert.Equal([older], Physics.OverlapPoint(new Vector2(9, 4)));
        parent.Destroy();
        Assert.Equal([newer], Physics.OverlapBox(spot, new Vector2(20)));
        // Two boxes one unit wide and one unit apart share an edge at most, and that is no
        // overlap.
        Assert.Empty(Physics.OverlapBox(new Vector2(6, 0), Vector2.One));
    }

    [Theory]
    [InlineData(0.5f, 2.5f, true)]
    [InlineData(2.5f, 0.5f, true)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.5f, 1.5f, false)]
    public void A_concave_polygon_and_a_set_of_cells_cover_only_their_own_ground(float x, float y, bool isCovered)
    {
        var node = Root.Child("corner", new Vector2(10, -10));
        // An L with arms one unit thick. The point (1.5, 1.5) lies in its notch, and a circle of
        // 0.4 there reaches only to 1.1.
        Vector2[] outline = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];
        node.Add(new PolygonCollider(outline));
        // The same outline wound the other way, and then the same five squares as cells: a count
        // of 3 means that all agree.
        node.Add(new PolygonCollider([.. Enumerable.Reverse(outline)]));
        node.Add(new CellCollider(cell => cell is (0, >= 0 and < 3) or ( >= 0 and < 3, 0)));

        var point = node.Position + new Vector2(x, y);
        Assert.Equal(isCovered ? 3 : 0, Physics.OverlapPoint(point).Count);
        Assert.Equal(isCovered ? 3 : 0, Physics.OverlapCircle(point, 0.4f).Count);
        Assert.Equal(isCovered ? 3 : 0, Physics.OverlapBox(point, Vector2.One).Count);
    }

    [Fact]
    public void A_body_slides_along_tiles_stops_in_a_corner_and_passes_only_when_kinematic()
    {
        // Row 1 is a ceiling at y 1 and column 10 a wall at x 10, so a radius of 0.25 stops at
        // 0.75 and 9.75.
        Root.Add(new CellCollider(cell => cell.Y == 1 || cell.X == 10));
        var body = Walker(0, 0.75f);

        Walk(body, new Vector2(4, 4), steps: 100);
        // The sideways part is kept whole: 4 units a second for 100 steps of 0.02 seconds is 8.
        Assert.InRange(Vector2.Distance(new Vector2(8, 0.75f), body.Position), 0, 0.01f);
        // This asks for 4 units a step, more than a cell's width, so a check of the end point
        // alone would jump the wall.
        Walk(body, new Vector2(200, 200), steps: 5);
        Assert.InRange(Vector2.Distance(new Vector2(9.75f, 0.75f), body.Position), 0, 0.01f);

        body.IsKinematic = true;
        Walk(body, new Vector2(50, 0), steps: 3);
        Assert.True(body.Position.X > 12);
    }

    [Fact]
    public void A_body_is_shown_between_steps_unless_its_node_was_put_somewhere()
    {
        var body = Walker(0, 0);
        body.MoveTo(Vector2.UnitX);
        Runtime.Step(1.5f * GameTime.PhysicsStep);
        // One step ends at x 1 and half a step is left over, so the node is shown halfway from 0
        // to 1.
        Assert.Equal(0.5f, body.Node.Position.X, 0.001f);

        body.Node.Position = new Vector2(30, 0);
        Play();
        Assert.Equal(new Vector2(30, 0), body.Node.Position);
    }

    [Fact]
    public void A_trigger_notices_a_teleport_and_its_own_appearing_and_vanishing()
    {
        var (body, zone) = (Walker(0, 0), Box(9, 9));
        zone.IsTrigger = true;
        List<string> heard = [];
        zone.Entered.Listen(_ => heard.Add("in"));
        zone.Exited.Listen(_ => heard.Add("out"));

        // In order these give in, out, in, out; no change but the first moves the body.
        Action[] changes = [() => body.Teleport(new Vector2(9)), () => zone.IsEnabled = false, () => zone.IsEnabled = true, body.Node.Destroy];
        foreach (var change in changes)
        {
            change();
            Play(0.1f);
        }

        Assert.Equal(["in", "out", "in", "out"], heard);
    }

    [Fact]
    public void A_sensor_lists_each_object_in_range_once_nearest_first()
    {
        BoxCollider far = Box(2, 0), near = Box(0, 1);
        Box(5, 0);
        // Near now has two colliders in range but may be listed once. Far was made first, so the
        // order must come from distance.
        near.Node.Add(new CircleCollider(1));

        Assert.Equal([near.Node, far.Node], Root.Child("sensor").Add(new RangeSensor(2)).Detect());
    }

    [Fact]
    public void Moving_through_a_crowd_allocates_nothing()
    {
        for (var i = 0; i < 1000; i++) Box(i % 40 * 2, i / 40 * 2).IsTrigger = i % 2 == 0;
        var walkers = Enumerable.Range(0, 60).Select(i => Box(i, 5).Node).ToArray();
        var body = Walker(1, 1);

        long AllocatedBy(float direction)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < 100; step++)
            {
                foreach (var walker in walkers) walker.Position += new Vector2(direction / 10, 0);
                Walk(body, new Vector2(direction * 4, 0), steps: 1);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass lets code compile and buffers grow; only the way back is measured.
        AllocatedBy(1);
        Assert.Equal(0, AllocatedBy(-1));
    }

    [Fact]
    public void A_trigger_may_have_the_body_forget_it_as_it_enters()
    {
        var (body, door, entries) = (Walker(0, 0), Box(0, 0), 0);
        door.IsTrigger = true;
        door.Entered.Listen(_ =>
        {
            // Forgetting makes the door, still overlapped, count as new, hence the second entry.
            // Forgetting at each entry would keep the count rising.
            if (++entries == 1) body.ForgetContacts();
        });
        Play(1);
        Assert.Equal(2, entries);
    }
}
