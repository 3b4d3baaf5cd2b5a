namespace Orvane.Game.Common;

/// <summary>
/// Where every change in what the player owns is entered, by the code that makes it, with its cause: gold and gifts, stars and the
/// grade, farms, items wherever they lie, facilities. Moving a thing from one place of the player's to another changes nothing here.
/// The game reads none of it; whoever keeps the accounts listens.
/// </summary>
public sealed class Ledger
{
    public const string Buying = "buying", Selling = "selling";

    /// <summary>A cause, what it changed, and by how much.</summary>
    public event Action<string, string, long>? Entered;

    public static void Enter(string cause, string owner, long amount)
    {
        if (amount != 0) Runtime.Current.Service<Ledger>().Entered?.Invoke(cause, owner, amount);
    }

    /// <summary>Units of a town item, wherever the player keeps them.</summary>
    public static string Units(string itemID) => $"item {itemID}";

    public static void EnterUnits(string cause, string itemID, long amount) => Enter(cause, Units(itemID), amount);

    /// <summary>
    /// Runs a change and enters all that it made to what <paramref name="count"/> counts: for changes made by rules that know
    /// nothing of the ledger, such as a loot table or a logic graph. With nobody listening nothing is counted: every working
    /// facility changes through here each second, and counting all that it holds twice over is most of a farm's garbage.
    /// </summary>
    public static void Around(string cause, Func<Dictionary<string, long>> count, Action change)
    {
        if (Runtime.Current.Service<Ledger>().Entered is null)
        {
            change();
            return;
        }
        var before = count();
        change();
        var after = count();
        foreach (var owner in before.Keys.Union(after.Keys)) Enter(cause, owner, after.GetValueOrDefault(owner) - before.GetValueOrDefault(owner));
    }

    /// <summary>Facilities of a kind, on the farm that is live.</summary>
    public static string Facilities(string resourcesPath) => $"facility {resourcesPath}";

    /// <summary>The farms that can be bought, by the key that says in the shared save whether the player has.</summary>
    public static readonly string[] FarmDeeds = [SaveKeys.OwnsRiversideFarm, SaveKeys.OwnsMountainFarm, SaveKeys.OwnsBeachFarm];

    /// <summary>A farm of the player's own.</summary>
    public static string Farm(string deed) => $"farm {deed}";

    /// <summary>What lies in a trough, or the water and feed in the farm's facilities.</summary>
    public static string Held(string what) => $"held {what}";

    /// <summary>Plants, animals and dishes of a kind in the farm's facilities, ripe or not yet.</summary>
    public static string Raised(string id, bool isReady) => $"{(isReady ? "ready" : "growing")} {id}";
}
