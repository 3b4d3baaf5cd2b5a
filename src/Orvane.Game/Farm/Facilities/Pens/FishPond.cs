/*
 * Keeps fish in a pen and sells them to visitors who angle for them.
 * GetInteractivePointOrGameObject sends a visitor to one of two spots; when they buy,
 * NPCInteractive in the base class calls HandOver, which removes the reserved fish, has the
 * visitor play the catch and returns how long they stay. The water's picture is made once, and
 * ShowWater only changes its tint.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Visitors fish for what they buy here, from two spots in turn.</summary>
public sealed class FishPond(FacilityBody body, PondPlan plan) : Pen(body, plan, SupplyKind.FishFood)
{
    public const int SurfaceOrder = 1;

    const float FishingSeconds = 1.7f;

    static readonly Vector2 LineEnd = new(0.37f, -0.5f);

    readonly SpriteRenderer WaterSpriteRenderer = AddSurface(body, plan);
    int InteractivePointIndex;

    public override GrowClass GrowClass => GrowClass.FishPond;
    public IReadOnlyList<Vector2> InteractivePoints => [.. plan.InteractivePoints.Select(spot => Node.Position + spot)];

    protected override string IdleIcon => "icon/fish";
    protected override int MostBuyers => 2;
    protected override Rect Range => plan.WalkPointBox;

    public override bool GetInteractivePointOrGameObject(int Index, out Vector2 point, out Node? target)
    {
        (point, target) = (Node.Position + plan.InteractivePoints[InteractivePointIndex], null);
        // Flips between 0 and 1 at each request, whether or not the visitor arrives, so the plan
        // must give two spots. Index plays no part: any fish may be caught from either.
        InteractivePointIndex = 1 - InteractivePointIndex;
        return true;
    }

    // No dish is made of pond fish.
    public override bool CheckGrowData(PlaceItemData itemData) => false;

    public override bool SuitsPedlar(PedlarEnum type, string id) => type == PedlarEnum.Animal && _GrowAnimal?.initialGuid == id;

    protected override bool CanKeep(GrowAnimal kind) => kind is GrowAnimalFish;

    protected override void ShowWater(bool isFull) => WaterSpriteRenderer.Tint = isFull ? plan.HaveWaterColor : plan.NoneWaterColor;

    protected override float HandOver(int unit, Buyer buyer)
    {
        // The fish itself leaves at once, and what the visitor is given to show is only its kind's
        // icon.
        Release(unit)!.Node.Destroy();
        buyer.Animator.IdleDirection = CharacterAnimator.TowardsViewer;
        buyer.Animator.Fish(_GrowAnimal!.icon);
        GameSoundAudioSource.instance.PlayOneShot("Splash", buyer.Node.Position);
        Ripple(buyer.Node);
        return FishingSeconds;
    }

    static SpriteRenderer AddSurface(FacilityBody body, PondPlan plan)
    {
        var surface = body.RendererRoot.AddAnimator(plan.Surface).Renderer!;
        (surface.Layer, surface.Order) = (SortingLayer.Floor, SurfaceOrder);
        return surface;
    }

    /// <summary>Rings spread where the line meets the water.</summary>
    static void Ripple(Node angler)
    {
        // The rings hang on the visitor and go after the same 1.7 seconds that HandOver returns as
        // the stay.
        var rings = angler.Child("Ripple", LineEnd);
        rings.AddAnimator(AnimatorController.Get("fishing/ripple")).Renderer!.Layer = SortingLayer.Floor;
        rings.After(FishingSeconds, rings.Destroy);
    }
}
