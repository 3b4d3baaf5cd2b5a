using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The honours still to be collected, those that are ready first.</summary>
public sealed class PlayerHonorUI : TownPanel
{
    const float BadgeSeconds = 0.5f;

    readonly ScrollView _ScrollRect;
    readonly RowPool<PlayerHonorItem> rows;
    readonly Label allCollected;

    public PlayerHonorUI(Node parent) : base(parent, "荣誉")
    {
        _ScrollRect = Frame.Sized(960, 1200).AddScrollList();
        rows = new RowPool<PlayerHonorItem>(_ScrollRect.Content, list => new PlayerHonorItem(list));
        allCollected = Frame.AddText("所有荣誉都已到手！", Theme.Heading);
    }

    public static PlayerHonorUI instance => Live.Get<PlayerHonorUI>();

    static IEnumerable<PlayerHonorInfo> Listed => PlayerTaskData.Instance.HonorInfos.Where(IsListed);

    // An honour known only from a save has no goal.
    static bool IsListed(PlayerHonorInfo honor) => honor is { IsGet: false, Index: > 0 };

    /// <summary>Marks the button for as long as an award is waiting.</summary>
    public static void AddBadgeTo(Button button)
    {
        var badge = button.AddBadge().Hidden();
        badge.Every(BadgeSeconds, () => badge.IsActive = AnyReady());
    }

    // Asked twice a second all through play, so without making a query.
    static bool AnyReady()
    {
        var honors = PlayerTaskData.Instance.HonorInfos;
        for (var i = 0; i < honors.Count; i++)
        {
            if (IsListed(honors[i]) && honors[i].CanCollect) return true;
        }
        return false;
    }

    public void Select()
    {
        rows.Show(Listed.OrderBy(honor => !honor.CanCollect), (row, honor) => row.LoadInfo(honor));
        allCollected.IsActive = !rows.Shown.Any();
        _ScrollRect.ScrollToStart();
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnOpening() => Select();
}
