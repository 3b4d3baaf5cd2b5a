namespace Orvane.Game.Town;

/// <summary>A held item that is seen at work, tires the player and wears out.</summary>
public abstract class HandTool(HandCursor HUD, 角色动画状态 pose) : HandItem(HUD)
{
    protected const float SwingSeconds = 0.4f;

    public required AnimatorController Controller { get; init; }

    AnimatorManager Animators => _Character._AnimatorManager;

    public override void OnInit(PlayerHandItem owner, InventoryItem? item)
    {
        base.OnInit(owner, item);
        Animators._工具animator.Controller = Controller;
    }

    /// <param name="land">Does the work, and says whether it wore the tool.</param>
    protected void Swing(Func<bool> land) => Perform(SwingSeconds, () => Pay(stamina: 1, isWorn: land()));

    protected void Pay(int stamina, bool isWorn)
    {
        if (isWorn) _InventoryItem.Use();
        if (_InventoryItem is { ConsumeDestroy: true, ConsumeQuantity: <= 0 })
        {
            Hint($"{_InventoryItem.ItemName} 已损毁！");
            _PlayerHandItem.RemoveItem(1, "wearing out");
        }

        // Last of all, since the player may faint of it.
        TownGameManager.instance.AddHP(-stamina);
    }

    protected void Hint(string message) => HintUI.ShowInfo(message, _InventoryItem.Icon);

    protected override void BeginAction()
    {
        base.BeginAction();
        Animators.设置动画器状态(pose);
        Animators._工具animator.SetTrigger("Start");
    }

    protected override void EndAction()
    {
        base.EndAction();
        Animators.设置动画器状态(角色动画状态.Unarmed);
        Animators._工具animator.SetTrigger(nameof(角色动画状态.Unarmed));
    }
}
