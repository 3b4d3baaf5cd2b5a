using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Visitors fish for what they buy here, from two spots in turn.</summary>
public sealed class FishPond(FacilityBody body, PondPlan plan) : Pen(body, plan, SupplyKind.FishFood, AddSurface(body, plan))
{
    public const int SurfaceOrder = 1;

    const float FishingSeconds = 1.7f;

    int interactivePointIndex;

    public override GrowClass GrowClass => GrowClass.FishPond;
    public IReadOnlyList<Vector2> InteractivePoints => [.. plan.InteractivePoints.Select(spot => Node.Position + spot)];

    protected override string IdleIcon => "icon/fish";
    protected override int MostBuyers => 2;
    protected override Rect Range => plan.WalkPointBox;

    public override bool GetInteractivePointOrGameObject(int Index, out Vector2 point, out Node? target)
    {
        (point, target) = (Node.Position + plan.InteractivePoints[interactivePointIndex], null);
        interactivePointIndex = 1 - interactivePointIndex;
        return true;
    }

    // No dish is made of pond fish.
    public override bool CheckGrowData(PlaceItemData itemData) => false;

    public override bool SuitsPedlar(PedlarEnum type, string id) => type == PedlarEnum.Animal && _GrowAnimal?.initialGuid == id;

    protected override bool CanKeep(GrowAnimal kind) => kind is GrowAnimalFish;

    protected override float HandOver(int unit, Buyer buyer)
    {
        Release(unit)!.Node.Destroy();
        buyer.Animator.IdleDirection = CharacterAnimator.TowardsViewer;
        buyer.Animator.Fish(_GrowAnimal!.icon);
        GameSoundAudioSource.instance.PlayOneShot("Splash", buyer.Node.Position);
        return FishingSeconds;
    }

    static Action<bool> AddSurface(FacilityBody body, PondPlan plan)
    {
        var surface = body.RendererRoot.AddAnimator(plan.Surface).Renderer!;
        (surface.Layer, surface.Order) = (SortingLayer.Floor, SurfaceOrder);
        return isFresh => surface.Tint = isFresh ? Color.White : plan.NoneWaterColor;
    }
}
