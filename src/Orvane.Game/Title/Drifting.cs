namespace Orvane.Game.Title;

/// <summary>Carries a cloud or a gull to the right, and round again once it is past the edge of the picture.</summary>
/// <param name="speed">World units a second.</param>
public sealed class Drifting(float speed) : Behaviour
{
    const float Edge = 26;

    protected override void OnFrame()
    {
        var x = Node.LocalPosition.X + speed * Time.Delta;
        Node.LocalPosition = Node.LocalPosition with { X = x > Edge ? -Edge : x };
    }
}
