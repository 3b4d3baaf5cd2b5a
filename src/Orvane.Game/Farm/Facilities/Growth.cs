namespace Orvane.Game.Farm;

/// <summary>How whatever grows or cooks passes from one look to the next.</summary>
static class Growth
{
    public const float Seconds = 0.25f;

    const float Squashed = 0.75f;

    /// <summary>Shrinks a little, stays so for a moment, changes, and springs back. What is not to be seen yet changes at once.</summary>
    public static void Pop(this Node node, Action change)
    {
        node.KillTweens();
        if (node.Scale == Vector2.Zero) Spring();
        else node.ScaleTo(Squashed, Seconds).OnComplete(() => node.ScaleTo(Squashed, Seconds).OnComplete(Spring));

        void Spring()
        {
            change();
            node.ScaleTo(1, Seconds).Eased(Ease.OutBack);
        }
    }

    /// <summary>Any change still under way is dropped, so that an old stage cannot come back over a new one.</summary>
    public static void Show(this SpriteRenderer renderer, Sprite? sprite, bool isAnimated = false)
    {
        if (isAnimated && renderer.Sprite != sprite)
        {
            renderer.SetAnimPlantSpriteRenderers(sprite);
            return;
        }

        renderer.Node.KillTweens();
        (renderer.Sprite, renderer.Node.Scale) = (sprite, Vector2.One);
    }

    static void SetAnimPlantSpriteRenderers(this SpriteRenderer renderer, Sprite? sprite) =>
        renderer.Node.Pop(() => renderer.Sprite = sprite);
}
