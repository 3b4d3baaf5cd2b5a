namespace Orvane.Game.Farm;

/// <summary>How whatever grows or cooks passes from one look to the next.</summary>
static class Growth
{
    public const float Seconds = 0.25f;

    const float Squashed = 0.75f;

    // Shrinking, staying small, and springing back, a stage each.
    const int Stages = 3;

    // Stages meet at whole numbers, where a frame's progress may fall a hair short.
    const float Slack = 1e-3f;

    /// <summary>Shrinks a little, stays so for a moment, changes, and springs back. What is not to be seen yet changes at once.</summary>
    public static void Pop(this Node node, Action change)
    {
        node.KillTweens();
        if (node.Scale == Vector2.Zero)
        {
            change();
            node.ScaleTo(1, Seconds).Eased(Ease.OutBack);
            return;
        }

        // One tween for all the stages: a busy farm pops something every few frames, and each tween is garbage once it is over.
        var (from, hasChanged) = (node.Scale, false);
        node.Play(Stages * Seconds, progress =>
        {
            var stage = progress * Stages;
            if (stage < 1 - Slack)
            {
                node.Scale = Vector2.Lerp(from, new Vector2(Squashed), Ease.OutQuad(stage));
                return;
            }
            if (stage < 2 - Slack)
            {
                node.Scale = new Vector2(Squashed);
                return;
            }
            if (!hasChanged) change();
            hasChanged = true;
            node.Scale = Vector2.Lerp(new Vector2(Squashed), Vector2.One, Ease.OutBack(MathF.Max(0, stage - 2)));
        }).Eased(Ease.Linear);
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
