using Orvane.Game.Town;

namespace Orvane.Testing;

/// <summary>How a player gets about the town, by the keys.</summary>
public static class TownSteps
{
    // A little over one stride of the character.
    const float Closeness = 0.12f;
    const float LookAhead = 0.3f;
    const int MostStuckFrames = 60;
    const int MostNudges = 12;

    // Long enough to step back past the cell that the mark overshot.
    const float StepBackSeconds = 0.15f;

    static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Down, Key.Up];

    extension(TourPlayer player)
    {
        public Vector2 Position => player.Game.Town.Player.Position;

        /// <summary>The map that the player stands on.</summary>
        public TownMapManager Map => player.Game.Town.MapAt(player.Position)!;

        /// <summary>Walks to a point of the world on the same map, round whatever is in the way.</summary>
        public TourPlayer WalkTo(Vector2 goal)
        {
            player.Game.AwaitTown();
            if (player.WalkTowards(goal)) return player;
            throw player.Game.Failure($"On the way to {goal} the player stopped at {player.Position}.");
        }

        /// <summary>Walks to the point that the map's plan gives this name.</summary>
        public TourPlayer WalkTo(string point) => player.WalkTo(player.Map.Points("point", point).Single());

        /// <summary>Turns with the shortest press of an arrow key.</summary>
        public TourPlayer Face(Key arrow) => player.Hold(HeadlessGame.FrameLength, player.ForWalking(arrow)).Send();

        /// <summary>
        /// Walks to where a point is one cell ahead, and turns to it: from below, by default. Holding something that marks where
        /// it acts, the player then steps on with short taps until the mark is on the point, as one does by eye.
        /// </summary>
        public TourPlayer WalkUpTo(Vector2 target, Key facing = Key.Up)
        {
            var ahead = DirectionOf(facing);
            player.WalkTo(target - ahead).Face(facing);
            for (var nudges = 0; player.Marked is { } marked && MathF.Abs(Vector2.Dot(target - marked, ahead)) > 0.5f; nudges++)
            {
                if (nudges == MostNudges) throw player.Game.Failure($"The mark stayed at {marked}, off {target}.");
                if (Vector2.Dot(target - marked, ahead) < 0) player.Hold(StepBackSeconds, player.ForWalking(Opposite(facing))).Send();
                player.Face(facing);
            }
            return player;
        }

        public bool CanWalkTo(Vector2 goal)
        {
            List<Vector2> path = [];
            player.Map.PathGraph.FindPath(player.Position, goal, path);
            return path is [.., var end] && Vector2.Distance(end, goal) < Closeness;
        }

        /// <summary>Walks from exit to exit, by the fewest, until the player stands on the map with this id.</summary>
        public TourPlayer TravelTo(string map)
        {
            while (player.Game.AwaitTown().Map(map) != player.Map)
            {
                var from = player.Map;
                player.WalkTowards(from.Points("exit", NextMap(player.Game, from.Data.guid, map)).Single());
                player.WaitUntil(() => player.Map != from, what: $"the way out of {from.Data.title} towards {map}");
            }
            return player;
        }

        /// <summary>Catches up with a resident of this map and starts a conversation. The hands must be empty.</summary>
        public TourPlayer TalkTo(string name)
        {
            const int MostTries = 20;
            var resident = player.Game.AwaitTown().Town._TownNpcInfoManager.TownNPCs.Single(npc => npc.Name == name).Node;
            for (var tries = 0; tries < MostTries && Vector2.Distance(player.Position, Beside()) > 3 * Closeness; tries++)
            {
                player.WalkTowards(Beside());
            }
            return player.Face(Key.Right).Tap("交谈");

            Vector2 Beside() => resident.Position - Vector2.UnitX;
        }

        /// <summary>False if the way was barred, or a curtain fell.</summary>
        public bool WalkTowards(Vector2 goal)
        {
            List<Vector2> path = [];
            player.Map.PathGraph.Scan();
            player.Map.PathGraph.FindPath(player.Position, goal, path);
            HashSet<Key> held = [];
            var hasArrived = path.All(corner => player.WalkStraight(corner, held));
            player.KeysUp([.. held.Select(player.ForWalking)]).Send().Send();
            return hasArrived && Vector2.Distance(player.Position, goal) < 3 * Closeness;
        }

        /// <summary>Eight directions make a line only by chasing a point that runs ahead along it.</summary>
        bool WalkStraight(Vector2 corner, HashSet<Key> held)
        {
            var lure = player.Position;
            var (least, stuckFrames) = (float.MaxValue, 0);
            while (Arrows.Any(key => Leads(key, corner)))
            {
                var left = Vector2.Distance(player.Position, corner);
                (least, stuckFrames) = left < least - 0.01f ? (left, 0) : (least, stuckFrames + 1);
                if (stuckFrames > MostStuckFrames || !player.Game.Town.IsGamePlay) return false;
                lure = lure.Towards(corner, MathF.Max(0, LookAhead - Vector2.Distance(player.Position, lure)));
                player.Send([.. Arrows.Select(key => Change(key, Leads(key, lure))).OfType<InputEvent>()]);
            }
            return true;

            bool Leads(Key key, Vector2 point) => Vector2.Dot(point - player.Position, DirectionOf(key)) > Closeness;

            InputEvent? Change(Key key, bool isWanted) => isWanted
                ? held.Add(key) ? new InputEvent.KeyDown(player.ForWalking(key)) : null
                : held.Remove(key) ? new InputEvent.KeyUp(player.ForWalking(key)) : null;
        }

        Key ForWalking(Key arrow) => player.WalksByPad ? arrow - Key.Up + Key.PadUp : arrow;
    }

    static Key Opposite(Key arrow) => arrow switch
    {
        Key.Left => Key.Right,
        Key.Right => Key.Left,
        Key.Down => Key.Up,
        _ => Key.Down,
    };

    static Vector2 DirectionOf(Key arrow) => arrow switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Down => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    /// <summary>Searches back from the goal; every exit has its way back.</summary>
    static string NextMap(HeadlessGame game, string from, string goal)
    {
        List<string> reached = [goal];
        for (var i = 0; ; i++)
        {
            var neighbours = game.Map(reached[i]).Plan.All("exit").Select(exit => exit.Details[0]).ToList();
            if (neighbours.Contains(from)) return reached[i];
            reached.AddRange([.. neighbours.Except(reached)]);
        }
    }
}
