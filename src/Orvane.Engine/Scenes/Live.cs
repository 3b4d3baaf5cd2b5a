namespace Orvane.Engine.Scenes;

/// <summary>
/// The objects of which a scene has just one. Their static <c>instance</c> properties read from here,
/// so they belong to the running game and not to the process.
/// </summary>
public static class Live
{
    public static void Register<T>(T single) where T : SceneObject => single.Runtime.Singles[typeof(T)] = single;

    /// <summary>The one in the scene being played, if it has one.</summary>
    public static T? Find<T>() where T : SceneObject =>
        Runtime.Current.Singles.GetValueOrDefault(typeof(T)) is T { IsAlive: true } single ? single : null;

    public static T Get<T>() where T : SceneObject =>
        Find<T>() ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");
}
