namespace Orvane.Engine.Tweens;

/// <summary>The ways to start a tween. Each belongs to the object that it is called on.</summary>
public static class Tweening
{
    public static Tween Animate(this SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        owner.Animate(() => from, to, seconds, set, float.Lerp);

    public static Tween Animate(this SceneObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        owner.Animate(() => from, to, seconds, set, Vector2.Lerp);

    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="apply"/> in each frame.</summary>
    public static Tween Play(this SceneObject owner, float seconds, Action<float> apply) => owner.Start(seconds, () => apply);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Animate(() => node.Position, position, seconds, value => node.Position = value, Vector2.Lerp);

    public static Tween MoveLocallyTo(this Node node, Vector2 localPosition, float seconds) =>
        node.Animate(() => node.LocalPosition, localPosition, seconds, value => node.LocalPosition = value, Vector2.Lerp);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Animate(() => node.Scale, scale, seconds, value => node.Scale = value, Vector2.Lerp);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Animate(() => node.Rotation, degrees, seconds, value => node.Rotation = value, float.Lerp);

    public static Tween TintTo<T>(this T target, Color color, float seconds) where T : SceneObject, ITinted =>
        target.Animate(() => target.Tint, color, seconds, value => target.Tint = value, Color.Lerp);

    public static Tween FadeTo<T>(this T target, float alpha, float seconds) where T : SceneObject, IFading =>
        target.Animate(() => target.Alpha, alpha, seconds, value => target.Alpha = value, float.Lerp);

    /// <summary>Knocks the node aside by <paramref name="offset"/> and lets it swing back to where it was.</summary>
    public static Tween PunchPosition(this Node node, Vector2 offset, float seconds, int vibrations = 5) => node.Start(seconds, () =>
    {
        var rest = node.LocalPosition;
        return share => node.LocalPosition = rest + offset * Swing(share, vibrations);
    }).Eased(Ease.Linear);

    /// <summary>Knocks the scale out by <paramref name="strength"/> and lets it swing back to where it was.</summary>
    public static Tween PunchScale(this Node node, Vector2 strength, float seconds, int vibrations = 5) => node.Start(seconds, () =>
    {
        var rest = node.Scale;
        return share => node.Scale = rest + strength * Swing(share, vibrations);
    }).Eased(Ease.Linear);

    /// <summary>Knocks the node round by <paramref name="degrees"/> and lets it swing back to where it was.</summary>
    public static Tween PunchRotation(this Node node, float degrees, float seconds, int vibrations = 5) => node.Start(seconds, () =>
    {
        var rest = node.Rotation;
        return share => node.Rotation = rest + degrees * Swing(share, vibrations);
    }).Eased(Ease.Linear);

    /// <summary>Travels to a world position in arcs of the given height.</summary>
    public static Tween JumpTo(this Node node, Vector2 position, float height, float seconds, int jumps = 1) => node.Start(seconds, () =>
    {
        var from = node.Position;
        return share =>
        {
            var arc = share * jumps % 1;
            node.Position = Vector2.Lerp(from, position, share) + Vector2.UnitY * (4 * height * arc * (1 - arc));
        };
    }).Eased(Ease.Linear);

    static float Swing(float share, int vibrations) => MathF.Sin(share * vibrations * MathF.PI) * (1 - share);

    static Tween Animate<T>(this SceneObject owner, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> mix) =>
        owner.Start(seconds, () =>
        {
            var from = get();
            return share => set(mix(from, to, share));
        });

    static Tween Start(this SceneObject owner, float seconds, Func<Action<float>> begin) =>
        owner.Runtime.Tweens.Start(new Tween(owner, seconds, begin));
}
