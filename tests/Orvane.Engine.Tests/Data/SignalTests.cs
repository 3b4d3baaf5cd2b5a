namespace Orvane.Engine.Tests;

public class SignalTests : Stage
{
    readonly Signal<int> signal = new();
    readonly List<int> heard = [];

    [Fact]
    public void A_listener_added_during_a_raise_waits_for_the_next_and_order_survives_the_list_growing()
    {
        signal.Listen(value =>
        {
            heard.Add(value);
            if (value == 1) signal.Listen(later => heard.Add(later * 10));
        });
        signal.Raise(1);
        // Enough for the list to be replaced while this raise goes through it.
        for (var i = 0; i < 9; i++) signal.Listen(value => { if (value == 2) signal.Listen(_ => { }); });
        signal.Raise(2);

        Assert.Equal([1, 2, 20], heard);
    }

    [Fact]
    public void Things_that_listen_and_are_destroyed_in_their_thousands_cost_little_each()
    {
        var nodes = Enumerable.Range(0, 4000).Select(number => Root.Child($"{number}")).ToList();
        var callbacks = nodes.Select(node => (Action<int>)(_ => heard.Add(node.Name.Length))).ToList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var number = 0; number < nodes.Count; number++)
        {
            signal.Listen(callbacks[number], nodes[number]);
            if (number % 2 == 0) nodes[number].DestroyNow();
        }
        var each = (GC.GetAllocatedBytesForCurrentThread() - before) / nodes.Count;

        // A listener, its share of the list as it grows, and a destroyed node; not a copy of the list for each.
        Assert.InRange(each, 0, 200);
        signal.Raise(1);
        Assert.Equal(nodes.Count / 2, heard.Count);
    }
}
