/*
 * Throws the game's failure as soon as the loaded world breaks a rule. Check is to be called again
 * and again during play: it tests the wallet, then the rules of the farm or the town, and Watch
 * compares each walker with what earlier calls stored in lastMoves. CheckNothingOverlaps stands
 * apart and is not called by Check.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;

namespace Orvane.Testing;

/// <summary>What holds of a running world at every moment, whatever the player does.</summary>
public sealed class Invariants(HeadlessGame game)
{
    const float LongestStandstill = 90;

    /// <summary>
    /// Where each walker was last seen, and the game time at which it was first seen there.
    /// </summary>
    readonly Dictionary<Node, (Vector2 Place, double Since)> lastMoves = [];
    WorldManager? watched;

    public void Check()
    {
        if (WorldManager.Find() is not { HasLoaded: true } world) return;
        // Another world has other walkers, so the old times are dropped with the old world.
        if (world != watched) lastMoves.Clear();
        watched = world;
        Require(world is { Gold: >= 0, Gift: >= 0 }, $"The wallet holds {world.Gold} gold and {world.Gift} gifts.");
        if (world is GameManager farm) CheckFarm(farm);
        if (world is TownGameManager town) CheckTown(town);
    }

    /// <summary>No play can break this, though a damaged save may.</summary>
    public void CheckNothingOverlaps()
    {
        // Lots are shrunk by this much, so that neighbours sharing an edge do not count as
        // overlapping.
        const float Rim = 0.1f;
        if (WorldManager.Find() is not GameManager) return;
        var facilities = game.Facilities<PlaceItem>().FindAll(item => !item.IsEdit);
        var lots = facilities.ConvertAll(item => Rect.Around(item.Node.Position, item._ShopItem.HUDSize).Grow(-Rim));
        foreach (var (index, lot) in lots.Index())
        {
            // A lot overlaps itself, so the search ends at its own index unless an earlier lot is
            // in the way. If lots 0 and 2 overlap, lot 0 finds itself and lot 2 finds 0, which
            // fails.
            if (lots.FindIndex(lot.Overlaps) is var other and >= 0 && other != index)
            {
                throw game.Failure($"{facilities[index].Node} stands on {facilities[other].Node}.");
            }
        }
    }

    void CheckFarm(GameManager farm)
    {
        // One coordinate that is infinite or not a number makes the length so too.
        Require(float.IsFinite(farm.MainCamera.View.Centre.Length()), "The camera is nowhere.");
        var pickedUp = game.Facilities<PlaceItem>().Concat(game.Furniture).Count(item => item.IsEdit);
        Require(pickedUp <= (PlaceHUD.instance.IsOpen ? 1 : 0), $"{pickedUp} things are picked up.");
        foreach (var person in game.Root.FindAll<Buyer>())
        {
            // Between two visits people wait out of sight, and the pedlar by his cart, for as long as they like.
            var isAway = game.FarmMap.NPCPointStart.Append(Pedlar.instance.Cart.PedlarRoot).Contains(person.Node.Position);
            Watch(person.Node, mayRest: isAway || person.IsBeingAnswered);
        }
    }

    void CheckTown(TownGameManager town)
    {
        Require(town.HP is >= 0 and <= TownGameManager.FullHP, $"The stamina is {town.HP}.");
        // Off every map the answer is null, which does not equal false, so that fails just as
        // standing in a wall does.
        Require(town.MapAt(town.Player.Position)?.IsWallAt(town.Player.Position) == false, $"The player is lost at {town.Player.Position}.");
        var owned = InventoryManager._Instantiate;
        foreach (var item in owned.PocketInventory.Content.Concat(owned.BackpackInventory.Content).OfType<InventoryItem>())
        {
            Require(item.Quantity >= 1 && item.Quantity <= item.MaximumStack, $"A slot holds {item.Quantity} of {item.ItemID}.");
        }

        foreach (var resident in town._TownNpcInfoManager.TownNPCs.Select(npc => npc.Node))
        {
            Watch(resident, mayRest: town.IsNearlyBedtime || town.IsBedtime || !resident.Get<NavigationAgent>().CanMove);
        }
    }

    void Watch(Node walker, bool mayRest)
    {
        var (place, now) = (walker.Position, game.Runtime.Time.Now);
        // Resting, moving or being seen for the first time restarts the clock. A walker first seen
        // at a place at 100 s, and found there at each check since, fails from 190 s on.
        if (mayRest || !lastMoves.TryGetValue(walker, out var last) || last.Place != place) lastMoves[walker] = (place, now);
        else Require(now - last.Since < LongestStandstill, $"{walker} is stuck at {place}.");
    }

    void Require(bool holds, string complaint)
    {
        if (!holds) throw game.Failure(complaint);
    }
}
