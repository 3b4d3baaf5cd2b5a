using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Anyone who walks the farm: a visitor, the pedlar, a member of staff or a thief. What they do is up to their tree.</summary>
public sealed partial class Buyer(TreeOwner treeOwner, CharacterAnimator animator) : Behaviour
{
    const float HammerRest = -60;
    const float HammerSeconds = 0.15f;
    const float AnimalLoadSeconds = 0.2f;
    const float ItemLoadSeconds = 0.15f;

    static readonly Vector2 HammerGrip = new(0.8f, 1.7f);

    Node? 锤子Transform;
    Tween? 锤子Tween;

    public NavigationAgent agent => animator.Agent;
    public TreeOwner owner => treeOwner;
    public CharacterAnimator Animator => animator;

    /// <summary>Who they are on this visit, and the gold that they have left.</summary>
    public ref NPCAgentInfo? SelfInfo => ref owner.Blackboard.Value(FarmBoard.AgentInfo);

    public int Budget => SelfInfo?.SelfGold ?? 0;

    /// <summary>Where they last reserved a unit.</summary>
    public ref PlaceItem? SelfPlaceItem => ref owner.Blackboard.Value(FarmBoard.TargetPlaceItem);

    /// <summary>Bought from the pens, and following behind.</summary>
    public List<YardAnimal> Animals { get; } = [];

    public bool IsEmptyHanded => Animals.Count == 0 && !animator._LiftAnimator.IsCarrying;

    /// <summary>Makes a person of a template's node. Whoever creates them gives them the map and starts their tree.</summary>
    public static Buyer Build(Node node, AnimatorController? outfit, Func<Buyer, TreeTask> tree)
    {
        node.Add(new SortingGroup());
        var body = node.AddAnimator(outfit);
        var animator = node.Add(new CharacterAnimator(node.Add(new NavigationAgent()), body, LiftAnimator.Build(node, body)));
        var buyer = node.Add(new Buyer(node.Add(new TreeOwner()), animator));
        buyer.owner.Assign(tree(buyer));
        return buyer;
    }

    public void RefreshPath() => agent.SearchPath();

    /// <summary>Makes a facility's unit their goal, without keeping others from it.</summary>
    public void HeadFor(PlaceItem facility, int unit)
    {
        facility.GetInteractivePointOrGameObject(unit, out var point, out var target);
        owner.Blackboard.Value(FarmBoard.TargetPosition) = point;
        owner.Blackboard.Value(FarmBoard.Target) = target;
    }

    /// <summary>Nobody holds more than one reservation.</summary>
    public void Reserve(PlaceItem facility, int unit)
    {
        CancelReservation();
        facility.OwnerList[unit] = owner;
        SelfPlaceItem = facility;
        HeadFor(facility, unit);
    }

    public void CancelReservation()
    {
        SelfPlaceItem?.TryEndReservation(owner, out _);
        SelfPlaceItem = null;
    }

    /// <summary>Has the facility hand over the unit that they reserved.</summary>
    public bool TryTake(out int price)
    {
        price = 0;
        return SelfPlaceItem is { } facility
            && facility.NPCInteractive(owner, out price, out owner.Blackboard.Value(FarmBoard.InteractiveWaitTime));
    }

    /// <summary>A visitor gets back all the money that they came with.</summary>
    public void RefillPurse()
    {
        ref var info = ref owner.Blackboard.Value(FarmBoard.AgentInfo);
        if (info is not null && NPCAgentData.Instance.GetInfo(info.Title, out var friend)) info = friend;
    }

    /// <summary>Gives the player gold, with the amount rising over their head.</summary>
    public void Pay(int amount, string cause = "a visitor's purchase")
    {
        MiniPopUpUI.instance.OpenMiniPopUp($"+{amount}", animator.MiniPopUpRoot, "Gold");
        WorldManager.Current.AddGold(amount, animator.MiniPopUpRoot, cause);
    }

    /// <summary>Everything that they carry or lead is gone.</summary>
    public void DropEverything()
    {
        animator._LiftAnimator.ClearLiftItem();
        animator._LiftAnimator.LiftingEnd();
        animator.Unarmed();
        ClearAnimals();
    }

    public void ClearAnimals()
    {
        foreach (var animal in Animals) animal.Node.Destroy();
        Animals.Clear();
    }

    /// <summary>A hammer comes down on their head, one blow at a time.</summary>
    public void 开启锤子()
    {
        if (锤子Tween is { IsPlaying: true }) return;
        var hammer = 锤子Transform ??= AddHammer();
        GameSoundAudioSource.instance.PlayOneShot("Hammer", Node.Position);
        (hammer.Scale, hammer.Rotation) = (Vector2.One, HammerRest);
        锤子Tween = hammer.RotateTo(0, HammerSeconds).Eased(Ease.InQuad).OnComplete(() => hammer.Scale = Vector2.Zero);
    }

    /// <summary>Loads all that they have brought onto a cart, one thing after another. A second call starts over.</summary>
    public void ClearItemAnimation(Vector2 carItemRoot, Vector2 carAnimalRoot, Action done)
    {
        StopRoutines();
        Run(Loading(carItemRoot, carAnimalRoot, done));
    }

    protected override void OnCreate()
    {
        ListenWhileEnabled(GameEvents.Current.OnRefreshPath, RefreshPath);
        ListenWhileEnabled<bool>(GameEvents.Current.ShowInteractiveBubbleUIEvent, ShowInteractiveBubbleUI);
    }

    protected override void OnDestroy()
    {
        CancelReservation();
        ClearAnimals();
    }

    Node AddHammer()
    {
        // The hammer is drawn upright, and lands lying on its side.
        var grip = Node.Child("Hammer", HammerGrip);
        grip.Rotation = 90;
        return grip.AddSprite(Sprites.Get("tool/hammer"), order: int.MaxValue).Node;
    }

    IEnumerable<Wait> Loading(Vector2 itemRoot, Vector2 animalRoot, Action done)
    {
        animator.IdleDirection = -CharacterAnimator.TowardsViewer;
        while (Animals is [.., var animal])
        {
            Animals.Remove(animal);
            animal.BoardCart(animalRoot);
            yield return Wait.Seconds(AnimalLoadSeconds);
        }

        while (animator._LiftAnimator.Node.Children is [.., var item])
        {
            item.MoveTo(itemRoot, ItemLoadSeconds);
            yield return Wait.Seconds(ItemLoadSeconds);
            item.DestroyNow();
        }

        animator.Unarmed();
        animator.IdleDirection = CharacterAnimator.TowardsViewer;
        done();
    }
}
