namespace Orvane.Game.Town;

/// <summary>A burst of single pixels that rain down and fade: those of a picture, or any from a range of colours.</summary>
public sealed class 破碎像素Particle(Emitter _ParticleSystem) : Behaviour
{
    const float Duration = 1.1f;
    const float Aftermath = 0.5f;
    const int PixelsOfGradient = 400;
    const float GradientReach = 0.3f;

    public static 破碎像素Particle Build(Vector2 position)
    {
        var node = Runtime.Current.Scenes.Root.Child(nameof(破碎像素Particle), position);
        return node.Add(new 破碎像素Particle(node.Add(new Emitter
        {
            Life = new Spread(Duration / 2, Duration), Gravity = 13, FloorDepth = 0.6f,
            VelocityX = new Spread(-1.4f, 1.4f), VelocityY = new Spread(0.5f, 4),
        })));
    }

    /// <summary>The picture starts out standing on the node, and turned as that is.</summary>
    /// <param name="PlaneTransformY">Where the pixels land, measured from the node.</param>
    public void Fire(Sprite sprite, float PlaneTransformY)
    {
        var image = sprite.Image;
        foreach (var at in new CellBounds(default, sprite.PixelSize - new Int2(1, 1)).Cells())
        {
            // What can be seen through is its shadow.
            if (image[at.X, image.Area.Height - 1 - at.Y] is not { A: byte.MaxValue } pixel) continue;
            var offset = (at.Centre() - image.Pivot) / Sprite.PixelsPerUnit;
            _ParticleSystem.Emit(Vector2.TransformNormal(offset, Node.ToWorld), pixel.ToColor());
        }

        Play(PlaneTransformY);
    }

    /// <param name="gradient">Colours evenly spaced along it.</param>
    public void Fire(IReadOnlyList<Color> gradient, float PlaneTransformY)
    {
        for (var i = 0; i < PixelsOfGradient; i++)
        {
            var along = Dice.Range(0f, gradient.Count - 1);
            var offset = new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * GradientReach;
            _ParticleSystem.Emit(offset, Color.Lerp(gradient[(int)along], gradient[(int)MathF.Ceiling(along)], along % 1));
        }

        Play(PlaneTransformY);
    }

    public void Destroy() => Node.Destroy();

    void Play(float floor)
    {
        _ParticleSystem.Floor = floor;
        After(Duration + Aftermath, Destroy);
    }
}
