namespace Orvane.Game.Common;

/// <summary>What someone carries overhead: a single thing on this node's own renderer, or a stack of them as its children.</summary>
public sealed class LiftAnimator(SpriteRenderer spriteRenderer, SortingGroup _SortingGroup) : Behaviour
{
    const float Overhead = 1.75f;
    const float Lean = 0.1f;
    const float Turned = 0.5f;
    const int BehindBody = -1;
    const int BeforeBody = 7;

    public float PositionY { get; private set; } = Overhead;
    public bool StopSetPosition { get; set; }
    public SpriteRenderer _SpriteRenderer => spriteRenderer;
    public bool IsCarrying => Node.Children.Count > 0;

    /// <summary>Adds the anchor to a character, bobbing and stooping with the body.</summary>
    public static LiftAnimator Build(Node character, Animator body)
    {
        var node = character.Child(nameof(LiftAnimator), new Vector2(0, Overhead));
        var lift = node.Add(new LiftAnimator(node.Add(new SpriteRenderer()), node.Add(new SortingGroup { Order = BeforeBody })));
        node.Add(new Animator(null, AnimatorController.Get("rig/carried")) { Leader = body })
            .EventRaised.Listen(raised => lift.SetPosition(raised.Value));
        return lift;
    }

    /// <summary>Places the load for the way that the carrier faces.</summary>
    public void SetLift(float x, float y)
    {
        var isSideOn = MathF.Abs(y) < Turned && MathF.Abs(x) >= Turned;
        Node.LocalPosition = new Vector2(isSideOn ? MathF.Sign(x) * Lean : 0, PositionY);
        _SortingGroup.Order = y >= Turned ? BehindBody : BeforeBody;
    }

    public void SetPosition(float value)
    {
        if (!StopSetPosition) PositionY = value;
    }

    /// <summary>Puts one more thing on top of the stack.</summary>
    public void Add(Sprite? sprite, float spacing)
    {
        var count = Node.Children.Count;
        Node.Child($"LiftItem_{count}", new Vector2(0, count * spacing)).Add(new SpriteRenderer(sprite) { Order = count });
    }

    public void HideStack()
    {
        foreach (var item in Node.Children) item.IsActive = false;
    }

    /// <summary>Shows the whole stack again, in place of the one thing held up.</summary>
    public void LiftingEnd()
    {
        foreach (var item in Node.Children) item.IsActive = true;
        spriteRenderer.Sprite = null;
    }

    public void ClearLiftItem() => Node.DestroyChildren();
}
