using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Keeps the character's body, its tool and what it carries in step with what it is doing.</summary>
public sealed class AnimatorManager(Character _character, Animator body) : Behaviour
{
    const float LiftScale = 0.8f;

    public required LiftAnimator _LiftAnimator { get; init; }

    /// <summary>Each tool puts its own controller here.</summary>
    public required Animator _工具animator { get; init; }

    public SpriteRenderer LiftSpriteRenderer => _LiftAnimator._SpriteRenderer;

    public static AnimatorManager Build(Node figure, Character character)
    {
        var body = character._CharacterSkinManager.Body;
        var tool = figure.AddAnimator(null);
        tool.Node.Add(new AnimatorToolEvent(character, tool));
        return figure.Add(new AnimatorManager(character, body) { _LiftAnimator = LiftAnimator.Build(figure, body), _工具animator = tool });
    }

    public void 设置动画器状态(角色动画状态 state)
    {
        body.SetTrigger(state.ToString());
        if (state == 角色动画状态.Lift) Lift();
    }

    /// <summary>Shows what is carried.</summary>
    public void Lift()
    {
        _LiftAnimator.Node.IsActive = true;
        _LiftAnimator.Node.Scale = new Vector2(LiftScale);
    }

    protected override void OnFrame()
    {
        // The body is told the facing in place of the raw direction, so that it never disagrees with the cursor near a diagonal.
        var facing = _character.面向方向;
        body.SetMotion(_character.移动方向.Length(), facing, facing);
        body.SetFloat(AnimatorParameter.AnimVelocity, _character.速率);
        _工具animator.SetMotion(0, facing, facing);
        _LiftAnimator.SetLift(facing.X, facing.Y);
    }
}
