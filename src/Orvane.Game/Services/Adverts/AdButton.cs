/*
 * A button bound by AdName to a counter in AdPlayerData, with AD choosing how it behaves.
 * CountersChanged and becoming visible both lead to Refresh, which sets caption, icon and whether
 * it can be pressed.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Services;

/// <summary>Starts one advert, and shows its cooldown or how often it has been watched today.</summary>
public sealed class AdButton : KitButton
{
    public AdButton(Widget parent) : base(parent, ButtonLook.Gold, icon: "icon/video")
    {
        this.Sized(220, 100).Padded(new Insets(16, 4, 16, 16)).AsRow(gap: 8).OnClick(OnPlayer);
        // Stays unpressable until Refresh finds a counter that allows it.
        IsInteractable = false;
        AdPlayerData.instance.CountersChanged.Listen(Refresh);
    }

    public string AdName { get; set; } = "";
    public AdStateEnum AD { get; set; }

    /// <summary>The caption while nothing holds the advert back.</summary>
    public string TextName { get; init; } = "观看";

    /// <summary>
    /// Leaves the button untouched while it is hidden or its name has no counter. For a daily
    /// limit, 2 of 3 shows "2/3" and 3 of 3 locks it. For a cooldown of 300 seconds, 45 elapsed
    /// leaves 255, shown as "4:15"; at 300 the plain caption returns.
    /// </summary>
    public void Refresh()
    {
        if (!IsActiveInTree || !AdPlayerData.instance.GetAdInfo(AdName, out var counter)) return;
        var (count, limit) = (counter.Info.X, counter.Info.Y);
        (Text, IsInteractable) = (AD, count < limit) switch
        {
            (AdStateEnum.Index, true) => ($"{count}/{limit}", true),
            (AdStateEnum.Index, false) => ("明日再来！", false),
            (AdStateEnum.Time, true) => ($@"{TimeSpan.FromSeconds(limit - count):m\:ss}", false),
            _ => (TextName, true),
        };
        Icon.IsActive = IsInteractable;
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        // Catches up on changes skipped while hidden; an empty name means that no advert has been
        // assigned yet.
        if (AdName != "") Refresh();
    }

    /// <summary>
    /// None plays without consulting a counter. Other states go through AdPlayerEvent, which checks
    /// readiness and counts the play once rewarded.
    /// </summary>
    void OnPlayer()
    {
        if (AD == AdStateEnum.None) AdPlayerData.instance.PlayAfresh(AdName);
        else AdPlayerData.instance.AdPlayerEvent(AdName, OnShow: null, OnEnd: null);
    }
}
