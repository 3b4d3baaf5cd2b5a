/*
 * Builds the settings form once and brings it up to date at each opening. The zoom slider writes
 * straight to the camera, so a change shows while it is dragged. The picture and the leaderboard
 * close the panel first and then pass to TownGameManager.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Town;

/// <summary>The town's settings, and the ways out of the game.</summary>
public sealed class TownSetUI : TownPanel
{
    readonly SettingsForm form;
    readonly Slider CameraSlider;
    readonly GiftCodeBox CDKTransform;

    public TownSetUI(Node parent) : base(parent, "设置")
    {
        form = new SettingsForm(Frame.Wide(900).AsColumn(), TownGameManager.MusicLevel);
        CameraSlider = form.AddSetting("icon/map", "视野远近").AddSlider().Wide(400);
        (CameraSlider.Min, CameraSlider.Max) = (TownCamera.MinZoom, TownCamera.MaxZoom);
        CameraSlider.Changed.Listen(zoom => TownCamera.instance.Zoom = zoom);
        form.AddAction("截图", "icon/camera", Screenshot);
        form.AddAction("排行榜", "icon/leaderboard", OpenLeaderboard);
        CDKTransform = new GiftCodeBox(Backdrop, form);
        // The lambdas look the manager up when tapped, not while the form is being built.
        form.AddExits(() => Town.Logout(), () => Town.RestartGame());
    }

    public static TownSetUI instance => Live.Get<TownSetUI>();

    static TownGameManager Town => TownGameManager.instance;

    protected override void OnCreate() => Live.Register(this);

    protected override void OnOpening()
    {
        form.Select();
        // The box hangs on the backdrop, so one left open would come back with the panel.
        CDKTransform.IsActive = false;
        CameraSlider.Value = TownCamera.instance.Zoom;
    }

    void Screenshot()
    {
        // An open panel covers the screen, so it has to close before the picture is taken.
        CloseUI();
        Town.Screenshot();
    }

    void OpenLeaderboard()
    {
        CloseUI();
        Town.OpenLeaderboardPanel();
    }
}
