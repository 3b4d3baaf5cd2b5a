using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;

namespace Orvane.Testing;

// Chance alone would seldom hit a facility, and never walk as far as a shop.
sealed partial class Monkey
{
    const string Sights = "sights";

    static readonly Key[] Arrows = [Key.Up, Key.Up, Key.Down, Key.Left, Key.Right];

    void GoAbout()
    {
        if (!player.IsInWorld) TapControl();
        else if (WorldManager.Current is GameManager farm) TouchFarm(farm);
        else if (dice.Chance(0.15f)) Walk();
        else Work();
    }

    void TouchFarm(GameManager farm)
    {
        var camera = farm.MainCamera;
        if (PlaceHUD.instance.IsOpen && dice.Chance(0.7f))
        {
            var (from, to) = (camera.ToScreen(PlaceHUD.instance.Marker.Position), PointIn(Window));
            if (dice.Chance(0.5f)) Drag(from, to);
            else Note($"point at {to}").TapAt(to);
            return;
        }

        var things = Game.Root.FindAll<PlaceItem>().Select(item => item.Node)
            .Concat(Game.Root.FindAll<Buyer>().Select(person => person.Node)).Append(StarLauncher.Instance.Star)
            .Where(thing => thing.IsActive && farm.TouchCamera.Bounds?.Contains(thing.Position) == true).ToList();
        if (things.Count == 0) return;
        var chosen = Visit(things);
        var point = camera.ToScreen(chosen.Position + Vector2.UnitY / 4);
        if (!Window.Contains(point)) Drag(Window.Centre, Window.Clamp(2 * Window.Centre - point));
        else if (dice.Chance(0.2f)) Note($"long press {chosen.Name}").LongPressAt(point);
        else Note($"touch {chosen.Name}").TapAt(point).Wait(0.4f);
        TapAmong(control => control.Canvas is WorldCanvas);
    }

    void Walk()
    {
        var map = player.Map;
        var sights = map.Node.FindAll<InteractPoint>().Select(point => point.Node.Parent!).Concat(map.SaveObjectRoot.Children).ToList();
        var places = map.Points(dice.Chance(0.7f) ? "exit" : "point").ToList();
        var goal = sights.Count > 0 && dice.Chance(0.6f) ? BelowPointOf(Visit(sights)) : places.Count > 0 ? dice.Pick(places) : player.Position;

        // The steering needs short strides.
        Game.SecondsPerFrame = HeadlessGame.FrameLength;
        if (!Note($"walk to {goal}").WalkTowards(goal) && !player.IsInWorld) return;
        if (dice.Chance(0.7f) && player.Hand.HandItemIndex is >= 0 and var held)
        {
            var slot = EquipmentUIDisplay.instance.Node.FindAll<ItemSlotView>().ElementAtOrDefault(held);
            TapAmong(control => control == slot);
        }
        player.Face(Key.Up).Wait(0.2f);
        TapAction();

        static Vector2 BelowPointOf(Node sight) => sight.FindAll<InteractPoint>() is [var point, ..]
            ? new Vector2(point.Bounds.Centre.X, point.Bounds.Min.Y - 0.3f)
            : sight.Position - Vector2.UnitY;
    }

    void Work()
    {
        if (dice.Chance(0.4f)) TapAmong(control => control is ItemSlotView);
        var arrow = dice.Pick(Arrows);
        if (dice.Chance(0.4f)) Note($"step {arrow}").Hold(dice.Range(0, 0.3f), arrow);
        player.Wait(0.2f);
        TapAction();
    }

    void TapAction() => TapAmong(control => control.FindAbove<HandItemUI>() is not null);

    void TapAmong(Predicate<Widget> isWanted)
    {
        if (PickControl(isWanted) is { } control) Note(control, "tap").TapAt(control.VisibleRect.Centre);
    }

    /// <summary>Each kind of thing has its turn, however few there are of it.</summary>
    Node Visit(List<Node> things)
    {
        var kind = Draw([.. things.GroupBy(thing => thing.Name)], alike => Novelty(Sights, alike.Key));
        journal.Reach(Sights, kind.Key);
        return dice.Pick([.. kind]);
    }
}
