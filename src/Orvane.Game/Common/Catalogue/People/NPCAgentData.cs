namespace Orvane.Game.Common;

/// <summary>The roster: every visitor that the game knows, and those whom the player has befriended.</summary>
public sealed class NPCAgentData : Behaviour
{
    static readonly NPCAgentInfo Nobody = new("", 0);

    public static NPCAgentData Instance => Live.Get<NPCAgentData>();

    public IReadOnlyList<NPCAgentItem> items => Runtime.Data.All<NPCAgentItem>();

    public List<NPCAgentInfo> infos { get; set; } = [];

    /// <summary>Takes the friends that a save lists, less any whom the catalogue does not know or who is listed twice.</summary>
    public void Load(IEnumerable<NPCAgentInfo> saved)
    {
        List<NPCAgentInfo> known = [];
        foreach (var info in saved)
        {
            var what = $"the visitor '{info.Title}'";
            if (ItemOf(info) is null) SaveLimits.LeftOut(SaveFiles.GameInfo, what, "no such visitor is in the catalogue");
            else if (known.Exists(friend => friend.Title == info.Title)) SaveLimits.LeftOut(SaveFiles.GameInfo, what, "the visitor is listed already");
            else known.Add(info);
        }
        infos = known;
    }

    /// <summary>Drops friends who are no longer in the catalogue, and gives the rest at least their base money.</summary>
    public void Validityinfos()
    {
        for (var i = infos.Count - 1; i >= 0; i--)
        {
            if (ItemOf(infos[i]) is { } item) infos[i] = infos[i] with { SelfGold = Math.Max(infos[i].SelfGold, item.BaseGold) };
            else infos.RemoveAt(i);
        }
        // With nobody left nobody would ever visit, and so nobody would bring the gifts to invite anyone with.
        if (infos.Count == 0) BefriendFirstVisitors();
    }

    /// <summary>Draws one of the friends at random.</summary>
    public NPCAgentInfo GetInfo(Dice dice, out NPCAgentItem? item)
    {
        var info = dice.Pick(infos);
        item = ItemOf(info);
        return info;
    }

    public bool GetInfo(string name, out NPCAgentInfo info)
    {
        var at = IndexOf(name);
        info = at >= 0 ? infos[at] : Nobody;
        return at >= 0;
    }

    public void SetInfoGold(string name, int gold)
    {
        if (IndexOf(name) is >= 0 and var at) infos[at] = infos[at] with { SelfGold = gold };
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        BefriendFirstVisitors();
    }

    void BefriendFirstVisitors() =>
        infos.AddRange(items.Where(item => item.IsKnownAtStart).Select(item => new NPCAgentInfo(item.title, item.BaseGold)));

    NPCAgentItem? ItemOf(NPCAgentInfo info) => Runtime.Data.FindByTitle<NPCAgentItem>(info.Title);

    int IndexOf(string name) => infos.FindIndex(info => info.Title == name);
}
