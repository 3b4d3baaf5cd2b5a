/*
 * Fills a goal row from a task, with the award's icon and colour chosen by its kind and a lock
 * laid over tasks that are not ready to collect.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

public sealed class PlayerTaskItem : GoalRow
{
    static readonly Color GoldTextColor = Theme.Ink, StarTextColor = Theme.Bad, TimeTextColor = Theme.Good;

    readonly LockOverlay LockImage;

    public PlayerTaskItem(Widget parent) : base(parent) => LockImage = new LockOverlay(this);

    public void LoadInfo(PlayerTaskInfo info)
    {
        var (picture, colour) = info.Award switch
        {
            AwardEnum.热卖 => ("Star", StarTextColor),
            AwardEnum.礼品 => ("Gift", TimeTextColor),
            _ => ("Gold", GoldTextColor),
        };
        (IconImage.Sprite, TaskNameText.Text) = (info.Icon, info.TaskName);
        (AwardText.Text, AwardText.Tint) = (PriceLabel.In(picture, info.AwardCount), colour);
        // The lock and the button are opposites: only the state 领取奖励 lifts the lock and enables
        // the button.
        LockImage.IsActive = info.State != PlayerTaskState.领取奖励;
        ShowState($"{info.State}", canCollect: !LockImage.IsActive);
    }
}
