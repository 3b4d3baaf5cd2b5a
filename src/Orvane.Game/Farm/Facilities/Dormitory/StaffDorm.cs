/*
 * Keeps one hired worker for each bed, along with the kind they were hired as, in two arrays that
 * share the bed's index. SetMakePlant fills or empties a bed, and AddBuyer turns a kind into a
 * living worker at the door wherever one is missing. LoadInfo only writes the kinds and leaves the
 * workers to OnPlay. Each day event runs OnDayGold, which charges the wages bed by bed and sends
 * off through Quit whoever cannot be paid.
 */
using Orvane.Game.Common;
using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Farm;

/// <summary>Houses the staff and pays them each day. They are its children, so they are picked up and sold with it.</summary>
public sealed class StaffDorm(FacilityBody body, DormPlan plan) : WorkingFacility(body, plan, units: 0), ISlotKeeper
{
    const float PopUpSpacing = 0.7f;

    public MakeEnum MakeEnum => MakeEnum.StaffDorm;
    public IReadOnlyList<DataObject> Offer => plan._StaffAgentData.items;
    public IReadOnlyList<DataObject?> Slots => _StaffAgentItems;

    /// <summary>Who is hired for each bed.</summary>
    public StaffAgentItem?[] _StaffAgentItems { get; } = new StaffAgentItem?[plan.Beds];

    public Buyer?[] Staffs { get; } = new Buyer?[plan.Beds];

    /// <summary>The door.</summary>
    public Node InteractiveRoot { get; } = body.Node.Child(nameof(InteractiveRoot), plan.Door);

    protected override bool IsIdle => Array.TrueForAll(_StaffAgentItems, static kind => kind is null);
    protected override string IdleIcon => "icon/staff";
    protected override Sprite InteractiveBubbleSprite => Sprites.Get(IdleIcon);

    /// <summary>Whoever had the bed is let go.</summary>
    public void SetMakePlant(int Index, DataObject? entry)
    {
        // The old worker goes and the bed's place is set to null first, since AddBuyer skips a bed
        // that still has one. A null entry thus just empties the bed.
        Staffs[Index]?.Node.DestroyNow();
        (_StaffAgentItems[Index], Staffs[Index]) = ((StaffAgentItem?)entry, null);
        AddBuyer(Index);
        RefreshPrompt();
    }

    /// <summary>Dismisses the first member of this kind.</summary>
    public void SetMakeNull(DataObject entry)
    {
        if (Array.IndexOf(_StaffAgentItems, (StaffAgentItem)entry) is >= 0 and var bed) SetMakePlant(bed, null);
    }

    public override void Select()
    {
        base.Select();
        foreach (var staff in Staffs) staff?.owner.StopTree();
    }

    public override void Unselect()
    {
        base.Unselect();
        foreach (var staff in Staffs.OfType<Buyer>())
        {
            // The door is a child of this node, so after a move the staff start again from its new
            // place.
            staff.agent.Teleport(InteractiveRoot.Position);
            staff.owner.StartTree();
        }
    }

    public override void OnPlay()
    {
        // Beds that have their worker already are passed over, so a second run hires nobody twice.
        for (var bed = 0; bed < Staffs.Length; bed++) AddBuyer(bed);
        base.OnPlay();
    }

    public override string SaveInfo() =>
        $"StaffDorm&{string.Join('/', _StaffAgentItems.Select(SaveText.Id))}{(_StaffAgentItems[^1] is null ? "" : "&")}";

    public override void LoadInfo(string info)
    {
        // Ids go back to beds by position, and those past the last bed are dropped.
        foreach (var (bed, id) in SaveText.Section(info, 1).Take(Staffs.Length).Index())
        {
            _StaffAgentItems[bed] = SaveText.Entry<StaffAgentItem>(id);
        }

        OnPlay();
    }

    /// <summary>Each is paid by themselves, so a cheap hand may stay after a dear one has quit.</summary>
    public void OnDayGold()
    {
        var popUpAt = Node.Position;
        for (var bed = 0; bed < Staffs.Length; bed++)
        {
            if (_StaffAgentItems[bed] is not { } kind) continue;
            if (GameManager.instance.TryRemoveGold(kind.DayGold, "a wage"))
            {
                MiniPopUpUI.instance.OpenMiniPopUp($"-{kind.DayGold}", popUpAt, "Gold");
                // Only a paid wage moves the next pop-up, so three payments show at 0, 0.7 and 1.4
                // above the node, whoever quits between them.
                popUpAt.Y += PopUpSpacing;
            }
            else Quit(bed);
        }

        RefreshPrompt();
        MakeUI.instance.RefreshFor(this);
    }

    public override void OnInteractiveBubble() => OpenMakeUI();

    public void OpenMakeUI() => MakeUI.instance.OpenUI(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        ListenWhileEnabled(GameEvents.Current.OnDayEvent, OnDayGold);
    }

    /// <summary>
    /// The walk is optional, so that the node is destroyed even when it fails.
    /// </summary>
    static TreeTask LeaveTree(Node staff) =>
        Sequence(Optional(new GetNpcEndPoint(), new AIMoveToPosition(MapManager.StrollingSpeed)), Do(staff.Destroy));

    void AddBuyer(int bed)
    {
        if (Staffs[bed] is not null || _StaffAgentItems[bed] is not { } kind) return;
        // Staff roll apart from everybody else, so that a hire changes the farm by the work and by nothing more.
        var staff = Staffs[bed] = kind.Prefab.Create(InteractiveRoot).Get<Buyer>();
        staff.Node.RollWith(Runtime.Stream("staff").Split());
        staff.owner.Blackboard.Value(FarmBoard.MyGameMap) = MapManager.instance;
        staff.owner.StartTree();
    }

    void Quit(int bed)
    {
        var staff = Staffs[bed]!;
        (_StaffAgentItems[bed], Staffs[bed]) = (null, null);
        // Staff are children of the dormitory, so a leaver is moved out first and can walk off
        // without being carried or sold with it.
        staff.Node.MoveUnder(Runtime.Scenes.Root);
        staff.owner.StartTree(LeaveTree(staff.Node));
    }
}
