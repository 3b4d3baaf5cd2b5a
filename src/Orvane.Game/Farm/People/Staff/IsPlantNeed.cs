namespace Orvane.Game.Farm;

/// <summary>Fields come first, then pots, then orchards.</summary>
public sealed class IsPlantNeed : NeedCondition
{
    protected override bool Check() =>
        Choose<FarmLand>(field => field.Node.Position)
        || Choose<Potted>(pots => pots.Node.Position)
        || Choose<Orchard>(orchard => orchard.Node.Position - Vector2.UnitY);
}
