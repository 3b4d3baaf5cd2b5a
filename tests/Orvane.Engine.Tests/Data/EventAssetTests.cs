/*
 * Checks who hears a raised EventAsset, in what order, and what happens when listeners leave or
 * their objects are hidden or destroyed. Most tests record calls in heard; Ear sums the values
 * that reach it while enabled.
 */
namespace Orvane.Engine.Tests;

public class EventAssetTests : Stage
{
    readonly EventAsset<int> asset = new();
    readonly List<string> heard = [];

    sealed class Ear(EventAsset<int> asset) : Behaviour
    {
        public int Total { get; private set; }

        protected override void OnCreate() => ListenWhileEnabled(asset, value => Total += value);
    }

    [Fact]
    public void Plain_listeners_hear_first_then_the_newest_and_each_only_once()
    {
        void Old(int value) => heard.Add($"old {value}");
        void Leaving(int value)
        {
            heard.Add($"leaving {value}");
            asset.UnregisterListener(Leaving);
        }
        // Registering Old twice has no effect, so it keeps its older place and Leaving is called
        // before it. Leaving removes itself during the first raise without making Old miss its
        // turn.
        asset.RegisterListener(() => heard.Add("plain"));
        asset.RegisterListener(Old);
        asset.RegisterListener(Leaving);
        asset.RegisterListener(Old);
        asset.Raise(1);
        asset.Raise(2);

        Assert.Equal(["plain", "leaving 1", "old 1", "plain", "old 2"], heard);
    }

    [Fact]
    public void A_listener_whose_object_is_destroyed_is_never_called_even_within_the_same_raise()
    {
        var victim = Root.Child("victim");
        asset.RegisterListener(_ => heard.Add("victim"), victim);
        // The newest listener runs first, so the victim is destroyed before its own turn in the
        // same raise.
        asset.RegisterListener(_ => victim.Destroy());
        asset.Raise(1);

        Assert.Empty(heard);
    }

    [Fact]
    public void A_hidden_behaviour_misses_what_is_raised_meanwhile()
    {
        var ear = Root.Child("ear").Add(new Ear(asset));
        asset.Raise(1);
        ear.Node.IsActive = false;
        asset.Raise(10);
        ear.Node.IsActive = true;
        asset.Raise(100);

        // 1 and 100 are heard, and the 10 raised while hidden is not delivered later.
        Assert.Equal(101, ear.Total);
    }
}
