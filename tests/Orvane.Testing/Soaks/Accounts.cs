using Orvane.Game;
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;

namespace Orvane.Testing;

/// <summary>
/// Keeps the books at every frame: counts what the player owns, and fails as soon as something changes by more or less than the
/// causes that the game entered in its ledger in that frame say. Moving a thing between two places of the player's changes no count.
/// </summary>
public sealed class Accounts(HeadlessGame game)
{
    readonly Dictionary<string, long> entered = [];
    readonly HashSet<string> causesNow = [];
    readonly SortedSet<string> causesSeen = new(StringComparer.Ordinal);
    Dictionary<string, long>? counted;
    WorldManager? world;
    Runtime? listened;

    public long FramesChecked { get; private set; }

    public string Summary => $"{FramesChecked} frames checked, causes seen: {string.Join(", ", causesSeen)}; unexplained differences: 0";

    /// <summary>Call it after every frame.</summary>
    public void Check()
    {
        Listen();
        var live = WorldManager.Find();
        if (live is not { HasLoaded: true } || live != world || game.SceneName == GameScenes.SandboxName)
        {
            // A world that is loading, left or new starts the books afresh: reloading is compared apart, in CompareWith.
            world = live is { HasLoaded: true } && game.SceneName != GameScenes.SandboxName ? live : null;
            counted = world is null ? null : Count();
            Forget();
            return;
        }

        var now = Count();
        var odd = now.Keys.Union(counted!.Keys)
            .Select(owner => (Owner: owner, Amount: now.GetValueOrDefault(owner) - counted.GetValueOrDefault(owner) - entered.GetValueOrDefault(owner)))
            .Where(difference => difference.Amount != 0).ToList();
        if (odd.Count > 0)
        {
            var causes = causesNow.Count == 0 ? "none" : string.Join(", ", causesNow);
            var list = string.Join("; ", odd.Select(difference => $"{difference.Owner} by {difference.Amount:+#;-#}"));
            throw game.Failure($"In frame {game.Runtime.Time.Frame}, no cause explains {list}. Causes entered in it: {causes}.");
        }
        counted = now;
        FramesChecked++;
        Forget();
    }

    /// <summary>What the player owns in the live world, by owner.</summary>
    public Dictionary<string, long> Count()
    {
        Dictionary<string, long> owned = [];
        if (WorldManager.Find() is not { } live) return owned;
        Add("gold", live.Gold);
        // The town holds no gifts of its own: those it is given wait for the farm in the shared save.
        Add("gifts", live is GameManager ? live.Gift : SaveManager.LoadOr(SaveKeys.Gift, SaveFiles.GameInfo, 0));
        foreach (var deed in Ledger.FarmDeeds) Add(Ledger.Farm(deed), SaveManager.LoadOr(deed, SaveFiles.GameInfo, false) ? 1 : 0);
        if (live is GameManager farm)
        {
            Add("stars", farm.Star.X);
            Add("grade", farm.Grade);
            foreach (var facility in game.Facilities<PlaceItem>())
            {
                Add(Ledger.Facilities(facility.ResourcesPath), 1);
                foreach (var (owner, amount) in facility.Holdings()) Add(owner, amount);
            }
        }
        if (live is TownGameManager)
        {
            var inventories = InventoryManager._Instantiate;
            foreach (var inventory in (Cobbleton.Stowhold.Inventory[])
                [inventories.AppearanceInventory, inventories.CostumeInventory, inventories.PocketInventory, inventories.BackpackInventory])
            {
                foreach (var stack in inventory.Content.OfType<InventoryItem>()) Add(Ledger.Units(stack.ItemID), stack.Quantity);
            }
            foreach (var drop in game.Root.FindAll<DropItem>(includeHidden: true)) Add(Ledger.Units(drop._item.ItemID), drop.Amount);
            foreach (var (owner, amount) in Quillon.Inventory.Storehouse.Holdings()) Add(owner, amount);
            foreach (var trough in game.Root.FindAll<Trough>(includeHidden: true)) Add(trough.Contents, trough.Level.X);
        }
        return owned;

        void Add(string owner, long amount) => owned[owner] = owned.GetValueOrDefault(owner) + amount;
    }

    /// <summary>Fails unless the counts are as they were, save where told otherwise.</summary>
    public void CompareWith(Dictionary<string, long> before, params string[] exempt)
    {
        var after = Count();
        var changes = before.Keys.Union(after.Keys).Except(exempt)
            .Where(owner => before.GetValueOrDefault(owner) != after.GetValueOrDefault(owner))
            .Select(owner => $"{owner}: {before.GetValueOrDefault(owner)} became {after.GetValueOrDefault(owner)}").ToList();
        if (changes.Count > 0) throw game.Failure($"The ledger did not come back as it was:\n{string.Join('\n', changes)}");
    }

    void Listen()
    {
        if (listened == game.Runtime) return;
        listened = game.Runtime;
        game.Runtime.Service<Ledger>().Entered += (cause, owner, amount) =>
        {
            entered[owner] = entered.GetValueOrDefault(owner) + amount;
            causesNow.Add(cause);
            causesSeen.Add(cause);
        };
    }

    void Forget()
    {
        entered.Clear();
        causesNow.Clear();
    }
}
