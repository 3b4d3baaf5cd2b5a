using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Casts into water, and leaves it to the timing panel whether anything is caught.</summary>
public sealed class HandItem_Rod(CellCursor cursor, FishingFloat RodPoint) : HandTool(cursor, 角色动画状态.Fish)
{
    const int CastStamina = 5;

    readonly CellCursor HUD = cursor;
    RodMap? _RodMap;

    /// <summary>The larger, the wider the marker that has to meet the fish.</summary>
    public int Scope { get; init; } = 1;

    public Vector2 FloatPosition => RodPoint.Position;

    protected override PhysicsLayer _LayerMask => Layers.FishingSpot;

    /// <summary>Reels in, with or without a fish.</summary>
    public void EndFish(bool IsFish)
    {
        EndAction();
        Puffs.Drops(Target);
        Sound(IsFish ? "Bite" : "Cast");
        if (IsFish) LandFish();
        else HintUI.ShowInfo("差一点就钓到了！");
        Pay(CastStamina, isWorn: true);
    }

    /// <summary>Gives up, at no cost.</summary>
    public void CloseFish() => Interrupt();

    protected override void ListActions(ActionMenu menu) => menu.Add("抛竿", _InventoryItem.Icon, StartFish);

    protected override void EndAction()
    {
        base.EndAction();
        (RodPoint.IsActive, HUD.IsActive) = (false, true);
        FishUI.instance.Dismiss();
    }

    void StartFish()
    {
        _RodMap = ProbeAt(Target).All<RodMap>().FirstOrDefault();
        if (_RodMap is null)
        {
            HintUI.ShowInfo("无法在此钓鱼！");
            return;
        }
        BeginAction();
        Sound("Wave");
        After(SwingSeconds, LandFloat);
    }

    void LandFish()
    {
        DropItem.Drop(_RodMap!.GetFish(), 1, Target, Node.Position, "fishing");
        PlayerTaskData.FinishHonor(PlayerTaskData.FishingTask);
    }

    void LandFloat()
    {
        HUD.IsActive = false;
        RodPoint.Cast(Target, _Character);
        Sound("Splash");
        FishUI.instance.OpenUI(this, Scope);
    }
}
