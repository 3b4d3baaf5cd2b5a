/*
 * Keeps yard animals round a house whose door opens for them. Their behaviour trees ask it for the
 * time of day, for walking points and for the places at the door, and call OpenDoor when they
 * pass. A sale ends in HandOver, which takes the animal out of its slot and sets it after the
 * buyer. OpenDoor and its routine share doorFrame, so a new swing carries on from the last picture
 * shown.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A fenced yard with a house. Buyers come in one at a time, and lead their animal away.</summary>
public sealed class PoultryFarm(FacilityBody body, PoultryPlan plan) : Pen(body, plan, SupplyKind.Forage)
{
    const int WakingHour = 6;
    const int BedHour = 20;
    const float HandOverSeconds = 1;
    const float DoorFrameSeconds = 0.1f;
    const float DoorOpenSeconds = 1;

    /// <summary>
    /// Field initialisers run before the base constructor, so this renderer exists when that
    /// constructor hands ShowWater to the water supply.
    /// </summary>
    readonly SpriteRenderer WaterSpriteRenderer = body.RendererRoot.AddSprite(null, plan.WaterTrough);
    readonly SpriteRenderer DoorSpriteRenderer =
        body.RendererRoot.AddScenery(plan.House.Name, plan.House.Place).Node.AddSprite(plan.DoorSpriteList[0]);
    int doorFrame;
    Routine? DoorCoroutine;

    public override GrowClass GrowClass => GrowClass.PoultryFarm;
    public Vector2 DoorRoot => Node.Position + plan.DoorRoot;
    public Vector2 GoOutRoot => Node.Position + plan.GoOutRoot;
    public Vector2 NeedlRoot => Node.Position + plan.NeedlRoot;
    /// <summary>
    /// Hours 20 to 23 and 0 to 5 are bedtime; 6 and 19 still belong to the day.
    /// </summary>
    public bool IsBedtime => GameManager.instance.Hour is < WakingHour or >= BedHour;

    protected override string IdleIcon => "icon/animal";
    protected override int MostBuyers => 1;
    protected override Rect Range { get; } = body.Footprint;

    /// <summary>
    /// The point is the same for any unit, one step to the right of the door, because the buyer
    /// waits there for the animal.
    /// </summary>
    public override bool GetInteractivePointOrGameObject(int Index, out Vector2 point, out Node? target)
    {
        (point, target) = (DoorRoot + Vector2.UnitX, null);
        return true;
    }

    /// <summary>
    /// Compares names and not ids, so an order for another entry with the same AnimalName suits as
    /// well.
    /// </summary>
    public override bool SuitsPedlar(PedlarEnum type, string id) =>
        type == PedlarEnum.Animal && _GrowAnimal is { } kind && Runtime.Data.Find<GrowAnimal>(id)?.AnimalName == kind.AnimalName;

    /// <summary>Zero at night, when nobody goes for a walk.</summary>
    public override Vector2 GetAnimalWalkPoint() => IsBedtime ? Vector2.Zero : base.GetAnimalWalkPoint();

    /// <summary>Opens it for a moment, from however far open it is.</summary>
    public void OpenDoor()
    {
        // Two swings at once would both be setting the door's picture.
        DoorCoroutine?.Stop();
        DoorCoroutine = Run(Swinging());
    }

    protected override bool CanKeep(GrowAnimal kind) => kind is not GrowAnimalFish;

    protected override void ShowWater(bool isFull) => WaterSpriteRenderer.Sprite = isFull ? plan.HaveWaterSprite : plan.NoneWaterSprite;

    protected override float HandOver(int unit, Buyer buyer)
    {
        // Once released, the animal is no longer aged by the pen and its slot can take a newborn.
        var animal = (YardAnimal)Release(unit)!;
        buyer.Animals.Add(animal);
        animal.Follow(buyer.Node);
        return HandOverSeconds;
    }

    IEnumerable<Wait> Swinging()
    {
        // If the last swing was stopped at frame 2 while closing, this one opens from frame 2 and
        // not from 0.
        for (var frame = doorFrame; frame < plan.DoorSpriteList.Count; frame++) yield return ShowDoor(frame);
        yield return Wait.Seconds(DoorOpenSeconds);
        for (var frame = doorFrame; frame >= 0; frame--) yield return ShowDoor(frame);
    }

    Wait ShowDoor(int frame)
    {
        (doorFrame, DoorSpriteRenderer.Sprite) = (frame, plan.DoorSpriteList[frame]);
        return Wait.Seconds(DoorFrameSeconds);
    }
}
