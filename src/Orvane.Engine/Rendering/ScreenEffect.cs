namespace Orvane.Engine.Rendering;

/// <summary>Something that changes how the drawn world looks: a light or a blur.</summary>
public abstract class ScreenEffect : Behaviour
{
    protected override void OnEnable() => Runtime.World.Effects.Add(this);

    protected override void OnDisable() => Runtime.World.Effects.Remove(this);

    internal abstract void Apply(DrawList frame, Camera camera);
}
