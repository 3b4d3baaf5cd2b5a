namespace Orvane.Game.Common;

/// <summary>The pools of light that lamps and windows throw by night, under the names of their art.</summary>
public sealed class NightLights : DataSheet
{
    public required IReadOnlyDictionary<string, Glow> Lights { get; init; }

    /// <param name="Offset">From the foot of the picture, in cells.</param>
    public sealed record Glow(Vector2 Offset, float Radius, float Intensity)
    {
        static readonly Color Warm = Color.Hex(0xffe2a8);

        public void AddTo(Node owner)
        {
            var node = owner.Child("Light", Offset);
            node.Add(new LightSet(node.Add(new PointLight { Tint = Warm, Radius = Radius, Intensity = Intensity })));
        }
    }
}
