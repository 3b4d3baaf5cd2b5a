namespace Orvane.Engine.Animation;

/// <summary>A named set of states, of which the first is where an animator starts. They are built when first looked at.</summary>
public sealed class AnimatorController(string name, Func<IReadOnlyList<AnimatorState>> build)
{
    readonly Lazy<IReadOnlyList<AnimatorState>> states = new(build);

    public string Name { get; } = name;
    public IReadOnlyList<AnimatorState> States => states.Value;

    public static AnimatorController Get(string name) => Runtime.Current.Art.Get<AnimatorController>(name);

    /// <summary>A picture of it at rest, for portraits and previews. <see cref="Facing.Left"/> is the caller's to mirror.</summary>
    public Sprite? Still(Facing facing = Facing.Down) => States[0].Still.For(facing).Frames[0].Sprite;

    public AnimatorState? Find(string stateName)
    {
        for (var index = 0; index < States.Count; index++)
        {
            if (States[index].Name == stateName) return States[index];
        }
        return null;
    }

    public override string ToString() => Name;
}
