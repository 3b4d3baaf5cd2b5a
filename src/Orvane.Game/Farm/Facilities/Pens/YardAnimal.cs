/*
 * Moves by one behaviour tree at a time. Settle starts the daily round inside a pen, and Follow
 * and BoardCart replace it once the animal is sold or fetched. The picture is a node of its own,
 * hidden while the animal sleeps indoors, so that the tree on the main node can go on waiting for
 * morning. The pen decides when the look changes from young to grown.
 */
using Orvane.Game.Common;
using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Farm;

/// <summary>An animal of the poultry farm: it roams the yard by day, sleeps by night, and once sold trots after its buyer.</summary>
public sealed class YardAnimal(TreeOwner owner, AnimalAnimator animator) : PenAnimal(owner)
{
    const float AmblingSpeed = 1.1f;
    const float TrottingSpeed = 4;
    const float AtHeel = 0.5f;
    const float IndoorSleepers = 0.5f;
    const float DoorSeconds = 0.3f;

    public static Template Prefab { get; } = new("Facilities/YardAnimal", node =>
        node.Add(new YardAnimal(node.Add(new TreeOwner()), AnimalAnimator.Build(node, node.Add(new NavigationAgent())))));

    Node Picture => animator._Animator.Node;

    /// <summary>
    /// Must be called while the animal is under a PoultryFarm. The picture is shown again first,
    /// because the tree being replaced may have hidden it.
    /// </summary>
    public override void Settle()
    {
        var pen = Node.FindAbove<PoultryFarm>()!;
        Picture.IsActive = true;
        // Night is tried first and fails by day, which lets the stroll run. At night the animal
        // sleeps in the yard if the indoor branch fails, by chance or because it cannot reach the
        // door. A failed stroll still ends in the wait of 2 to 7.
        Owner.StartTree(Repeat(Selector(
            Sequence(If(() => pen.IsBedtime), Selector(NightIndoors(pen), NightInTheYard(pen))),
            Sequence(new GetAnimalPoint(pen), Optional(new AIMoveToPosition(AmblingSpeed)), new RandomWait(new(2, 7))))));
    }

    public override void Hatch() => Picture.Scale = Vector2.Zero;

    public override void SetSetAnimalAnimator(bool Big) => animator.SetAnimator(LookWhen(Big));

    public override void SetAnimalAnimator(bool Big)
    {
        // The pen calls this each round, so the comparison keeps the pop for a real change. A
        // hatched animal has no look yet and pops into view on its first call.
        if (animator._Animator.Controller != LookWhen(Big)) Picture.Pop(() => SetSetAnimalAnimator(Big));
    }

    /// <summary>Leaves its pen for good.</summary>
    public void Follow(Node buyer)
    {
        // A hidden picture means that it is asleep indoors. This has to come before the picture is
        // shown and before the move to the scene's root, after which no pen is above it.
        if (!Picture.IsActive) Node.FindAbove<PoultryFarm>()!.OpenDoor();
        Picture.IsActive = true;
        Node.MoveUnder(Runtime.Scenes.Root);
        animator.Agent.StopDistance = AtHeel;
        // Set before the tree starts, as this is where the follower's target is kept.
        Owner.Blackboard.Value(FarmBoard.Target) = buyer;
        Owner.StartTree(new AIFollowObject(TrottingSpeed));
        if (Kind.Call is { } call) GameSoundAudioSource.instance.PlayOneShot(call, Node.Position);
    }

    /// <summary>Walks to the pedlar's cart and is gone.</summary>
    public void BoardCart(Vector2 cart) => Owner.StartTree(AnimalPedlarTree(cart));

    /// <summary>
    /// The walk is optional, so the animal is removed even when it cannot reach the cart.
    /// </summary>
    TreeTask AnimalPedlarTree(Vector2 cart) => Sequence(new GetAnimalPedlarPoint(cart), Optional(new AIMoveToPosition()), Do(Node.Destroy));

    AnimatorController LookWhen(bool Big) => Big ? Kind.GrowUpAnimalAnimators : Kind.NonageAnimalAnimators;

    /// <summary>
    /// Half the time this fails at once and leaves the night to the yard. Otherwise the animal
    /// walks to the door, vanishes behind it, and waits for morning. It is then put back at the
    /// door, which opens, and is shown after a short pause before it walks out.
    /// </summary>
    TreeTask NightIndoors(PoultryFarm pen) => Sequence(
        If(() => Dice.Chance(IndoorSleepers)),
        Do(() => Owner.Blackboard.Value(FarmBoard.TargetPosition) = pen.DoorRoot),
        new AIMoveToPosition(AmblingSpeed),
        Do(pen.OpenDoor),
        WaitFor(DoorSeconds),
        Do(() => Picture.IsActive = false),
        Morning(pen),
        new AnimalGoDoorPoint(pen),
        new GetAnimalOutPoint(pen),
        WaitFor(DoorSeconds),
        Do(() => Picture.IsActive = true),
        Optional(new AIMoveToPosition(AmblingSpeed)));

    static TreeTask NightInTheYard(PoultryFarm pen) => Sequence(new AnimalSleep(), Morning(pen));

    /// <summary>
    /// The random wait of up to 5 spreads out their rising.
    /// </summary>
    static TreeTask Morning(PoultryFarm pen) => Sequence(WaitUntil(() => !pen.IsBedtime), new RandomWait(new(0, 5)));
}
