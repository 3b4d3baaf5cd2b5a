using Orvane.Game.Common;
using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Farm;

/// <summary>The thief makes one round of the farm and leaves, with his loot unless it is beaten out of him. Later he tries again.</summary>
public static class Thief
{
    const float MarkSwell = 1.25f;
    const float MarkSeconds = 0.4f;

    // Larger than he is: he has to be hit while he walks, often from far above.
    static readonly Rect TapArea = Rect.Around(new Vector2(0, 1.5f), new Vector2(1.8f, 3.6f));
    static readonly Vector2 MarkPlace = new(0, 2.8f);

    public static Template Prefab { get; } = new("People/Thief", node =>
    {
        node.Tag = Tags.Thief;
        node.Add(new BoxCollider(TapArea.Size, TapArea.Centre) { Layer = Layers.Creature, IsTrigger = true });
        Buyer.Build(node, AnimatorController.Get("outfit/thief"), thief => Run(thief, AddMark(node)));
    });

    static ThiefHabits Habits => Runtime.Current.Data.Sheet<ThiefHabits>();

    /// <summary>The worth of what he has taken and not yet given up.</summary>
    public static int LootOf(Node thief) => thief.Get<TreeOwner>().Blackboard.Value(FarmBoard.SelfGold);

    /// <summary>Whether the widget lies over a thief who can still be hit.</summary>
    public static bool IsBehind(Widget widget)
    {
        if (Live.Find<MapManager>()?.ThiefRoot.Children is not [var thief, ..] || !thief.Get<BoxCollider>().IsEnabled) return false;
        var camera = GameManager.instance.MainCamera;
        var body = Rect.Around(camera.ToScreen(thief.Position + TapArea.Centre), TapArea.Size * camera.PixelsPerUnit);
        return widget.ScreenRect.Overlaps(body);
    }

    /// <summary>Picks him out in a crowd, and in the dark, for as long as he can be hit.</summary>
    static WorldCanvas AddMark(Node thief)
    {
        var canvas = new WorldCanvas(thief, "Mark", MarkPlace, order: 1) { KeepsScreenSize = true };
        canvas.AddIcon("icon/warning", side: 64).ScaleTo(MarkSwell, MarkSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);
        return canvas;
    }

    static TreeTask Run(Buyer thief, Node mark) => Sequence(
        new SetThiefAgentInfo(),
        Sequence(Errands.Arrive(), new ThiefGo()).On(FarmBoard.TouchThief, Reel(thief)),
        UnderBlows(thief, Round(thief)),
        new GetNpcEndPoint(),
        UnderBlows(thief, Errands.Walk()),
        Do(mark.Destroy),
        Optional(Errands.Walk()),
        new ThiefEnd(),
        Do(() => MapManager.instance.RefreshingThief(thief.Node.Parent!.Dice.Range(Habits.AwaySeconds.X, Habits.AwaySeconds.Y + 1))),
        Do(thief.Node.Destroy));

    static TreeTask Round(Buyer thief)
    {
        var stops = 0;
        var steal = Sequence(new GetNpcPlaceItem(), Errands.Fetch(thief, new ThiefInteractivePlaceItem()));
        return RepeatUntilFailure(
            If(() => ++stops <= Habits.StopsPerRound && LootOf(thief.Node) < Habits.EnoughLoot),
            Selector(steal, Errands.Stroll()));
    }

    /// <summary>A blow stops him until he comes round and takes the task up again. Ends with the task, or the last blow.</summary>
    static TreeTask UnderBlows(Buyer thief, TreeTask task) => RepeatUntilFailure(
        If(() => thief.Node.Get<BoxCollider>().IsEnabled),
        Sequence(task, Fail()).On(FarmBoard.TouchThief, Reel(thief)));

    static TreeTask Reel(Buyer thief) => Sequence(
        Do(thief.CancelReservation),
        new RefreshCharacterAnimator(),
        Race(new GetThiefGold(), WaitFor(Habits.DazeSeconds)));
}
