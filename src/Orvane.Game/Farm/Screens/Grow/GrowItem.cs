/*
 * Fills a row of the grow picker with one plant or animal and turns a tap on it into a purchase.
 * The panel's row pool creates the rows and LoadInfo gives each its entry, from which the price,
 * the seasons and the current mark are worked out. SelectItem checks the gold and asks first if
 * something would be replaced; payment and sowing are left to the panel's GrowHideUI.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A plant or an animal in the grow picker.</summary>
public sealed class GrowItem : PriceRow
{
    static readonly Color OutOfSeason = new(0.5f, 0.5f, 0.5f, 0.3f);

    static readonly (SelectSeasons Season, string Icon)[] SeasonIcons =
    [
        (SelectSeasons.春, "icon/spring"), (SelectSeasons.夏, "icon/summer"), (SelectSeasons.秋, "icon/autumn"), (SelectSeasons.冬, "icon/winter"),
    ];

    readonly GrowUI panel;
    readonly Image[] SeasonIten;
    PlaceItemData entry = null!;

    public GrowItem(Widget list, GrowUI panel) : base(list)
    {
        this.panel = panel;
        SeasonIten = [.. SeasonIcons.Select(season => Extras.AddIcon(season.Icon, side: 45))];
        // Reads the field at the tap, so it describes the entry loaded last.
        InfoButton.OnClick(() => panel.OpenDescriptionUI(entry));
    }

    bool IsCurrent => entry == panel.Raised;

    public void LoadInfo(PlaceItemData info)
    {
        // Goes first, since IsCurrent and RefreshInfo read it.
        entry = info;
        Describe(info.GetShopIcon(), info.title, info.GetDescription(), info.UnlockGrade);
        SetSelectSeasons(info is GrowAnimal animal ? animal.GrowthSeason : ((GrowPlant)info).GrowthSeason);
        IsInteractable = !IsCurrent;
        InfoButton.IsActive = !IsCurrent;
        RefreshInfo(Farm.Gold);
    }

    public void SetSelectSeasons(SelectSeasons seasons)
    {
        // An entry for 春 and 秋 keeps icons 0 and 2 white and fades 1 and 3.
        for (var i = 0; i < SeasonIten.Length; i++) SeasonIten[i].Tint = seasons.HasFlag(SeasonIcons[i].Season) ? Color.White : OutOfSeason;
    }

    public override void RefreshInfo(int funds)
    {
        if (IsCurrent) ShowStatus($"已{panel.Verb}");
        else ShowPrice(PriceLabel.InGold(entry.Gold), funds >= entry.Gold);
    }

    public override void SelectItem()
    {
        if (Farm.Gold < entry.Gold) return;
        if (panel.IsGrowItem())
        {
            // Supplies the closing quotation mark too; for an animal it adds that grown ones are
            // sold off at half price.
            var ending = entry is GrowAnimal ? "”,并五折甩卖已成年的动物！" : "”";
            ConfirmUI.Instance.Ask($"是否将“{panel.GetGrowItemName()}”替换为“{entry.title}{ending}", () => panel.GrowHideUI(entry));
            return;
        }
        Play("Click");
        panel.GrowHideUI(entry);
    }
}
