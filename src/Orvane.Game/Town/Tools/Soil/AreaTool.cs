namespace Orvane.Game.Town;

/// <summary>A tool that works every cell of a pattern at once.</summary>
public abstract class AreaTool(AreaCursor cursor, 角色动画状态 pose) : HandTool(cursor, pose)
{
    protected AreaCursor HUDRoot { get; } = cursor;

    /// <summary>Offers the change of pattern to a tool that has several. It comes after the tool's own actions.</summary>
    protected override void ListActions(ActionMenu menu)
    {
        if (!HUDRoot.HasChoice) return;
        menu.Add("切换", Sprites.Get("icon/rotate"), () =>
        {
            Sound("Click");
            HUDRoot.NextArea();
        });
    }

    /// <summary>Works every cell, and says whether any of them answered.</summary>
    protected bool WorkArea(Func<Vector2, bool> work) => HUDRoot.Points.Aggregate(false, (any, point) => work(point) | any);
}
