/*
 * Shows the held item on the lift animator from OnInit until EndHand, and draws it afresh on
 * inventory events.
 */
namespace Orvane.Game.Town;

/// <summary>An item that is carried overhead.</summary>
public class HandItem_LiftItem(HandCursor? cursor = null) : HandItem(cursor)
{
    const int TallestStack = 10;
    const float StackSpacing = 0.3f;

    /// <summary>Shows a picture for each unit, in a stack, in place of just one.</summary>
    public bool AddIndexItem { get; init; }

    AnimatorManager Animators => _Character._AnimatorManager;

    public override void OnInit(PlayerHandItem owner, InventoryItem? item)
    {
        // Must run first: it sets the owner and the item that ShowLoad reads.
        base.OnInit(owner, item);
        ShowLoad();
        Animators.设置动画器状态(角色动画状态.Lift);
        ListenWhileEnabled(InventoryBus.Current.InventoryEvents, ShowLoad);
    }

    public override void EndHand()
    {
        Animators._LiftAnimator.ClearLiftItem();
        Animators._LiftAnimator.Node.IsActive = false;
        Animators.设置动画器状态(角色动画状态.Unarmed);
    }

    void ShowLoad()
    {
        // The loop below only adds pictures, so without this each redraw would pile onto the last.
        Animators._LiftAnimator.ClearLiftItem();
        Animators.LiftSpriteRenderer.Sprite = AddIndexItem ? null : _InventoryItem.Icon;
        // With AddIndexItem, 3 units show 3 pictures and 14 show 10; otherwise the single sprite
        // serves.
        var height = AddIndexItem ? Math.Min(_InventoryItem.Quantity, TallestStack) : 0;
        for (var i = 0; i < height; i++) Animators._LiftAnimator.Add(_InventoryItem.Icon, StackSpacing);
    }
}
