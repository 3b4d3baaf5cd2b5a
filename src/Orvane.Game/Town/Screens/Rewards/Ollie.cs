using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Town;

/// <summary>The newcomer's gift, offered once: on the first morning of a new game.</summary>
public sealed class Ollie : TownPanel
{
    const float WobbleDegrees = 6;
    const float WobbleSeconds = 0.5f;

    readonly Image parcel;

    public Ollie(Node parent) : base(parent, "新手礼包")
    {
        parcel = Frame.Wide(900).AsColumn(gap: 24).Row().AddIcon("icon/gift", side: 200);
        Frame.AddText("欢迎来到麦芽湾！\n镇上的大伙儿给你凑了一份见面礼。");

        var rules = Runtime.Data.Sheet<InventoryRules>();
        var contents = Frame.Row(gap: 12);
        AddContent(contents, Sprites.Get("icon/coin"), "金币", rules.AdGold);
        foreach (var (item, amount) in rules.AdBackpackInventory) AddContent(contents, item.Icon, item.title, amount);


        // Closing gives the gift up for good, so it takes a button that says so, not the cross that one taps without reading.
        CloseButton.IsActive = false;
        var answers = Frame.Row(gap: 32);
        answers.AddButton("放弃礼包", ButtonLook.Plain).Sized(280, 116).OnClick(Close).Name = CloseButton.Name;
        answers.AddButton("看广告领取", ButtonLook.Gold, "icon/video").Sized(420, 116).OnClick(Reward);
        Frame.AddText("礼包只送这一次哦。", Theme.Note);
    }

    public static Ollie Instance => Live.Get<Ollie>();

    protected override bool PausesClock => true;

    public static void Reward() => AdPlayerData.instance.PlayAfresh(ADReward.NewcomersGift);

    public void Close() => CloseUI();

    protected override void OnCreate() => Live.Register(this);

    // Asked now, because the town begins to save as soon as it loads.
    protected override void OnStart()
    {
        if (!SaveManager.IsFile()) Run(OpenWhenAwake());
    }

    protected override void OnOpening()
    {
        parcel.Rotation = -WobbleDegrees;
        parcel.RotateTo(WobbleDegrees, WobbleSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);
    }

    protected override void OnClosed() => parcel.KillTweens();

    static void AddContent(Widget row, Sprite icon, string name, int amount)
    {
        var card = row.AddCard().Wide(184).Padded(8, 20).AsColumn(gap: 4);
        card.AddIcon(icon, side: 104);
        card.AddText(name, Theme.Note);
        card.AddText($"x{amount}", Theme.Strong);
    }

    IEnumerable<Wait> OpenWhenAwake()
    {
        yield return Wait.Until(() => WorldManager.Current.IsGamePlay);
        OpenUI();
    }
}
