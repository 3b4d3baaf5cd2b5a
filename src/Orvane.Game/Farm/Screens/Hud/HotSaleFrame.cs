/*
 * Shows stars gathered against stars needed as a bar with a count, and marks a hot sale with
 * cycling colours and a banner. Star events reach OnDateChangeEventCalled while the frame is
 * enabled, and OnEnable reads the current numbers to catch up. OnHotSale and OnNormal switch the
 * look between the two states; the fill itself comes from the star numbers in both.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The stars gathered towards the next hot sale, during which the bar drains in rainbow colours.</summary>
public sealed class HotSaleFrame : Behaviour
{
    const float PunchStrength = 0.5f;
    const float PunchSeconds = 0.5f;
    const float RainbowSeconds = 2;
    const float RainbowDepth = 0.75f;
    const float SettleSeconds = 0.5f;

    readonly Color HotSaleProgressBarColor = Theme.Gold;
    readonly Label banner;

    HotSaleFrame(Widget plate)
    {
        Plate = plate;
        icon = plate.AddIcon("icon/star", side: 64);
        var bar = new ProgressBar(plate, "white").Sized(216, 56);
        (HotSaleProgressBar, HotSaleText) = (bar.Bar, bar.Caption);
        HotSaleProgressBar.Tint = HotSaleProgressBarColor;
        banner = bar.AddText("双倍热卖！", Theme.Caption).Floating().Hidden();
    }

    public Widget Plate { get; }

    /// <summary>Where caught stars fly to.</summary>
    public Image icon { get; }

    public Image HotSaleProgressBar { get; }
    public Label HotSaleText { get; }

    public static HotSaleFrame Build(Widget parent)
    {
        var plate = parent.AddPlate().Tall(120).Padded(new Insets(28, 18, 32, 22)).AsRow(gap: 12);
        return plate.Add(new HotSaleFrame(plate));
    }

    /// <param name="x">Stars collected.</param>
    /// <param name="y">Stars needed.</param>
    public void OnDateChangeEventCalled(float x, float y)
    {
        // The count is hidden while the bar drains, which it does on every frame.
        if (HotSaleText.IsActive) HotSaleText.Text = $"{x}/{y}";
        // Compared before the fill is overwritten, so only a rise makes the star jump: going from
        // 2/10 to 3/10 does, while the falling values of a sale do not.
        if (HotSaleProgressBar.FillAmount < x / y) Punch();
        HotSaleProgressBar.FillAmount = x / y;
    }

    public void OnHotSale()
    {
        (HotSaleText.IsActive, banner.IsActive) = (false, true);
        // Stops a fade to gold that OnNormal may have left running, as both tweens write the tint.
        HotSaleProgressBar.KillTweens();
        // Hue is a circle on which 0 and 1 are the same red, so with linear easing the loop
        // restarts without a visible jump.
        HotSaleProgressBar.Animate(0, 1, RainbowSeconds, hue => HotSaleProgressBar.Tint = Color.FromHsv(hue, RainbowDepth, RainbowDepth))
            .Eased(Ease.Linear).Looped();
    }

    public void OnNormal()
    {
        (HotSaleText.IsActive, banner.IsActive) = (true, false);
        // The rainbow loops until it is killed, and would otherwise keep overwriting the tint.
        HotSaleProgressBar.KillTweens();
        HotSaleProgressBar.TintTo(HotSaleProgressBarColor, SettleSeconds);
    }

    protected override void OnCreate() =>
        ListenWhileEnabled<Vector2>(GameEvents.Current.OnStarEvent, stars => OnDateChangeEventCalled(stars.X, stars.Y));

    protected override void OnEnable()
    {
        // Changes sent while the frame was disabled were not heard. Without a GameManager the bar
        // stays as it is.
        if (Live.Find<GameManager>() is { } farm) OnDateChangeEventCalled(farm.Star.X, farm.Star.Y);
    }

    void Punch()
    {
        icon.KillTweens();
        // A punch killed halfway leaves the icon at an odd size; without the reset, stars in quick
        // succession would build on that.
        icon.Scale = Vector2.One;
        icon.PunchScale(new Vector2(PunchStrength), PunchSeconds);
    }
}
