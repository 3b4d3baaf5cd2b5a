/*
 * Fills a goal row from an honour and collects its award on a click. LoadInfo must run before a
 * click can be handled, and since a pool supplies the rows, it sets each changing part anew.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

public sealed class PlayerHonorItem : GoalRow
{
    readonly Label deedText;
    readonly ProgressBar _Slider;
    PlayerHonorInfo _PlayerHonorInfo = null!;

    public PlayerHonorItem(Widget parent) : base(parent)
    {
        deedText = Lines.AddText("", Theme.Note, Anchor.Left);
        _Slider = new ProgressBar(Lines).Tall(40);
        SelectButton.OnClick(SelectItem);
    }

    public void LoadInfo(PlayerHonorInfo info)
    {
        _PlayerHonorInfo = info;
        TaskNameText.Text = info.HonorName;
        // A missing task name compares as null == true, which is false, so it gets the town
        // wording.
        var isOnFarm = info.TaskName?.StartsWith(PlayerTaskData.PurchaseTask, StringComparison.Ordinal) == true;
        deedText.Text = (isOnFarm ? "农场的客人" : "在小镇") + info.TaskName;
        IconImage.Sprite = info.Icon;
        AwardText.Text = PriceLabel.InGold(info.AwardCount);
        _Slider.Show(info.Progress, info.Index);
        ShowState(info.IsGet ? "已领取" : info.CanCollect ? "领取奖励" : "进行中", info.CanCollect);
    }

    public void SelectItem()
    {
        // The row changes only if the award was really handed over.
        if (PlayerTaskData.Instance.ReceiveHonor(_PlayerHonorInfo.HonorName)) ShowState("已领取", canCollect: false);
    }
}
