namespace Orvane.Game.Farm;

/// <summary>Chooses a spot on the farm a short walk away, for someone with nothing to go to.</summary>
public sealed class GetStrollPoint : ErrandTask
{
    const float Reach = 6;

    protected override bool Perform(MapManager map)
    {
        var near = ((Rect)map.Area.Land).Grow(-1).Intersect(Rect.Around(Node.Position, new Vector2(2 * Reach)));
        TargetPosition = new Vector2(Dice.Range(near.Min.X, near.Max.X), Dice.Range(near.Min.Y, near.Max.Y));
        return true;
    }
}
