/*
 * Gives the monkey moves that aim at things in the world. GoAbout chooses by the live world: on a
 * farm it moves an open footprint, touches a facility or person, or taps the menu; elsewhere it
 * draws one of TownMoves by weight. Sights and exits are counted in the journal, and those counts
 * make the less visited ones likelier next time. Everything ends in input sent through the player,
 * and a walk can be cut short, so callers look at what WalkTo returns before going on.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;

namespace Orvane.Testing;

// Chance alone would seldom hit a facility, and never walk as far as a shop.
sealed partial class Monkey
{
    const string Sights = "sights";
    /// <summary>
    /// Ends the panning when the thing cannot be brought near the middle, for instance at the edge
    /// of the farm.
    /// </summary>
    const int MostPans = 4;

    static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    (float Weight, Action Play)[] TownMoves => field ??= [(10, Work), (4, GoToSight), (1, GoToExit), (0.4f, GoFishing)];

    void GoAbout()
    {
        if (WorldManager.Current is not GameManager farm) Draw(TownMoves, move => move.Weight).Play();
        else if (PlaceHUD.instance.IsOpen) MoveFootprint(farm.MainCamera);
        else if (dice.Chance(0.6f)) TouchFarm(farm);
        else TapAmong(control => control.IsWithin(GameUI.Instance.HomeUIRoot) || control.Caption == "建造");
    }

    void MoveFootprint(Camera camera)
    {
        var (from, to) = (camera.ToScreen(PlaceHUD.instance.Marker.Position), PointIn(Window.Grow(-Window.Width / 8)));
        // Drags in 30 of 100 cases and taps in 35 (half of the other 70); in the last 35 the
        // footprint stays where it is.
        if (dice.Chance(0.3f)) Drag(from, to);
        else if (dice.Chance(0.5f)) Note($"point at {to}").TapAt(to);
        player.Wait(0.1f);
        TapControl();
    }

    void TouchFarm(GameManager farm)
    {
        // Hidden things and those outside the camera's bounds are left out, since no panning would
        // bring them into view; without bounds nothing is left to touch.
        var things = Game.Root.FindAll<PlaceItem>().Select(item => item.Node)
            .Concat(Game.Root.FindAll<Buyer>().Select(person => person.Node)).Append(StarLauncher.Instance.Star)
            .Where(thing => thing.IsActive && farm.TouchCamera.Bounds?.Contains(thing.Position) == true).ToList();
        if (things.Count == 0) return;
        var chosen = Visit(things);
        for (var pans = 0; pans < MostPans && !Window.Grow(-Window.Width / 5).Contains(Point()); pans++)
        {
            // Drags from the centre to the mirror image of the thing's place. With the centre at x
            // 270 and the thing at 470, the finger goes to 70, a pull of 200 to the left. The
            // clamp keeps the finger in the window, so a distant thing takes several pans.
            Drag(Window.Centre, Window.Clamp(2 * Window.Centre - Point()));
        }

        if (dice.Chance(0.2f)) Note($"long press {chosen.Name}").LongPressAt(Point());
        else Note($"touch {chosen.Name}").TapAt(Point()).Wait(0.6f);
        TapAmong(chosen.FindAll<Widget>().Contains);

        // Worked out afresh at each use, because the camera pans and people walk.
        Vector2 Point() => farm.MainCamera.ToScreen(chosen.Position + Vector2.UnitY / 4);
    }

    void Work()
    {
        if (dice.Chance(0.4f)) TapAmong(control => control is ItemSlotView);
        var arrow = dice.Pick(Arrows);
        if (dice.Chance(0.4f)) Note($"step {arrow}").Hold(dice.Range(0, 0.3f), arrow);
        TapAction();
    }

    void GoToSight()
    {
        var map = player.Map;
        // An object with several interact points, or one that is also among the placed objects, is
        // listed once.
        var sights = map.Node.FindAll<InteractPoint>().Select(point => point.Node.Parent!).Union(map.SaveObjectRoot.Children).ToList();
        if (sights.Count == 0) return;
        var sight = Visit(sights);
        // Stands just below the first interact point, or a unit below the object if it has none,
        // because the player then faces up to act.
        var front = sight.FindAll<InteractPoint>() is [{ Bounds: var spot }, ..]
            ? new Vector2(spot.Centre.X, spot.Min.Y - 0.3f)
            : sight.Position - Vector2.UnitY;
        if (!WalkTo(front)) return;
        if (dice.Chance(0.7f)) TapPocketSlot(player.Hand.HandItemIndex);
        player.Face(Key.Up);
        TapAction();
    }

    void GoToExit()
    {
        if (player.Map.Plan.All("exit").ToList() is not [_, ..] exits) return;
        // The fourth power turns the novelty into 1 / (1 + n)²: an exit taken 3 times weighs 1/16
        // against 1 for a new one.
        var exit = Draw(exits, each => MathF.Pow(Novelty("exits", NameOf(each)), 4));
        // Counted before the walk, so an exit that is not reached loses weight as well.
        journal.Reach("exits", NameOf(exit));
        WalkTo(player.Map.Node.Position + exit.Position);

        string NameOf(MapObject way) => $"{player.Map.Data.guid}>{way.Details[0]}";
    }

    void GoFishing()
    {
        string[] banks = ["pond", "jetty", "lake", "pier", "tarn"];
        if (banks.SelectMany(name => player.Map.Points("point", name)).ToList() is not [var bank, ..] || !WalkTo(bank)) return;
        if (InventoryManager._Instantiate.PocketInventory.InventoryContains("rod") is not [var rod, ..]) return;
        if (player.Hand.HandItemIndex != rod) TapPocketSlot(rod);
        // The condition is tested before each turn, so the player stops turning once the target
        // allows the act, the target is gone or the world has been left.
        foreach (var arrow in Arrows.TakeWhile(_ => player.IsInWorld && player.Hand.HandItemTarget is { IsInteraction: false }))
        {
            player.Face(arrow);
            TapAction();
        }
        if (dice.Chance(0.7f)) Game.TryPlayUntil(() => player.Screen.Shows("收竿"), seconds: 10);
    }

    /// <summary>False if something has come between, as midnight may.</summary>
    bool WalkTo(Vector2 goal)
    {
        // The steering needs short strides.
        Game.SecondsPerFrame = HeadlessGame.FrameLength;
        Note($"walk to {goal}").WalkTowards(goal);
        return player.IsInWorld;
    }

    void TapPocketSlot(int index)
    {
        // An index beyond the slots gives null, which matches no control, and nothing is tapped.
        var slot = EquipmentUIDisplay.instance.Node.FindAll<ItemSlotView>().ElementAtOrDefault(index);
        TapAmong(control => control == slot);
    }

    void TapAction()
    {
        player.Wait(0.2f);
        TapAmong(control => control.FindAbove<HandItemUI>() is not null);
    }

    void TapAmong(Predicate<Widget> isWanted)
    {
        if (PickControl(isWanted) is { } control) Note(control, "tap").TapAt(control.VisibleRect.Centre);
    }

    /// <summary>Each kind of thing has its turn, however few there are of it.</summary>
    Node Visit(List<Node> things)
    {
        // Drawing the name first gives 20 fields and a single pond the same chance while both are
        // new.
        var kind = Draw([.. things.GroupBy(thing => thing.Name)], alike => Novelty(Sights, alike.Key));
        journal.Reach(Sights, kind.Key);
        return dice.Pick([.. kind]);
    }
}
