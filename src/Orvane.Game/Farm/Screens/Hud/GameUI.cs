/*
 * Lays out the farm's HUD and switches its parts for the outdoors, the farmhouse and photo mode.
 * Build creates it on an inactive node, and other screens then hang their buttons on its side,
 * bottom or home row. The photo toggle drives HideUI, which remembers which bottom bar was showing
 * so that it can bring that one back. The screenshot and the red glow run over time, by a
 * coroutine and a tween.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Farm;

/// <summary>The farm's HUD. Each screen adds the button that opens it.</summary>
public sealed class GameUI : Behaviour
{
    const float Margin = 16;
    const float GlowAlpha = 0.5f;
    const float GlowSeconds = 0.5f;

    readonly Widget Screenshotgob;
    readonly Widget homeButtons;
    /// <summary>
    /// Together with IsHomeUIRoot, keeps which of the two bottom bars was visible when photo mode
    /// began.
    /// </summary>
    bool IsbottomUIRoot_Hide;
    bool IsHomeUIRoot;

    GameUI(Node node)
    {
        var canvas = new ScreenCanvas(node, "Bars", CanvasOrder.Hud);
        ThiefGlowUI = new Image(canvas, "ui/glow") { Alpha = 0, PixelSize = 8, Tint = new Color(1, 0, 0.1f) }.Fill();
        RightUIRoot = canvas.Column(gap: 20).At(Anchor.TopRight, Margin, 144);
        bottomUIRoot = new Widget(canvas, nameof(bottomUIRoot)).Fill(new Insets(Margin, Margin, Margin, 36));
        bottomUIRoot_Hide = bottomUIRoot.Row(gap: 24).At(Anchor.Bottom);

        // Shares the bottom anchor with bottomUIRoot_Hide, so both showing at once would overlap;
        // it starts hidden.
        HomeUIRoot = bottomUIRoot.Column(gap: 16).At(Anchor.Bottom).Hidden();
        HomeUIRoomText = HomeUIRoot.Row().AddPlate().Padded(new Insets(48, 22, 48, 26)).AddText("", Theme.Strong);
        homeButtons = HomeUIRoot.Row(gap: 24);
        ReturnButton = homeButtons.AddIconButton("icon/door", "出门", ButtonLook.Square);

        // Sits beside the two bars rather than in either, so it stays in reach when photo mode
        // hides them both.
        HidUIToggle = AddPhotoToggle(bottomUIRoot).At(Anchor.BottomLeft);
        // Both names refer to one button: the field is used to show and hide it, the property to
        // listen for taps.
        Screenshotgob = ScreenshotButton = bottomUIRoot.AddButton("拍照", ButtonLook.Gold, "icon/camera").Hidden();
        ScreenshotButton.Sized(264, 120).At(Anchor.BottomRight);

        // The counters stay bright above an open panel, whose prices are read against them.
        var counters = new ScreenCanvas(node, "Counters", CanvasOrder.Counters);
        // On a canvas of their own, the counters are untouched by ShowBars; photo mode hides them
        // by their plates.
        _GoldFrame = GradeGoldFrame.Build(counters, isFarm: true);
        _GoldFrame.Plate.At(Anchor.TopLeft, Margin, Margin);
        _HotSaleFrame = HotSaleFrame.Build(counters);
        _HotSaleFrame.Plate.At(Anchor.TopRight, Margin, Margin);
    }

    public static GameUI Instance => Live.Get<GameUI>();

    public GradeGoldFrame _GoldFrame { get; }
    public HotSaleFrame _HotSaleFrame { get; }
    public Widget RightUIRoot { get; }
    public Widget bottomUIRoot { get; }

    /// <summary>The part of the bottom bar that belongs outdoors.</summary>
    public Widget bottomUIRoot_Hide { get; }

    /// <summary>The part of the bottom bar that belongs in the farmhouse.</summary>
    public Widget HomeUIRoot { get; }

    public Label HomeUIRoomText { get; }
    public KitButton ReturnButton { get; }
    public Image ThiefGlowUI { get; }
    public Toggle HidUIToggle { get; }
    public KitButton ScreenshotButton { get; }

    /// <summary>The HUD starts switched off; the farm switches it on once it has loaded.</summary>
    public static GameUI Build(Node parent)
    {
        var node = new Node(parent, nameof(GameUI)) { IsActive = false };
        return node.Add(new GameUI(node));
    }

    /// <summary>Adds a button at the foot of the right-hand column.</summary>
    public KitButton AddSideButton(string icon, string caption, Action open) => RightUIRoot.AddMenuButton(icon, caption, open);

    public KitButton AddBottomButton(string icon, string caption, Action open) =>
        bottomUIRoot_Hide.AddIconButton(icon, caption, ButtonLook.Square).Sized(156, 160).OnClick(open);

    /// <summary>
    /// Joins the row that already holds the door button, and is seen only while HomeUIRoot is.
    /// </summary>
    public KitButton AddHomeButton(string icon, string caption, Action open) =>
        homeButtons.AddIconButton(icon, caption, ButtonLook.Square).OnClick(open);

    /// <summary>The buttons at the side and the bottom make way for a panel or the placement frame.</summary>
    public void ShowBars(bool isShown) => RightUIRoot.IsActive = bottomUIRoot.IsActive = isShown;

    /// <summary>Photo mode: the farm with nothing over it.</summary>
    public void HideUI(bool IsOn)
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        _GoldFrame.Plate.IsActive = _HotSaleFrame.Plate.IsActive = RightUIRoot.IsActive = !IsOn;
        Screenshotgob.IsActive = IsOn;
        PlaceHUD.instance.StandGuard(IsOn);
        // Saved on entry only, and before the next two lines overwrite the states. In the
        // farmhouse this stores false and true, so leaving photo mode restores the home bar and
        // keeps the outdoor one hidden.
        if (IsOn) (IsbottomUIRoot_Hide, IsHomeUIRoot) = (bottomUIRoot_Hide.IsActive, HomeUIRoot.IsActive);
        bottomUIRoot_Hide.IsActive = !IsOn && IsbottomUIRoot_Hide;
        HomeUIRoot.IsActive = !IsOn && IsHomeUIRoot;
    }

    public void Screenshot() => Run(TakingScreenshot());

    public void ThiefGlowUIIsOn(bool IsOn)
    {
        // A running glow loops without end and would go on changing the alpha against the new
        // fade.
        ThiefGlowUI.KillTweens();
        // The loop swings between its starting alpha and GlowAlpha, so it has to start from zero.
        // Switching off skips this and fades from whatever alpha the glow has reached.
        if (IsOn) ThiefGlowUI.Alpha = 0;
        var fade = ThiefGlowUI.FadeTo(IsOn ? GlowAlpha : 0, GlowSeconds);
        if (IsOn) fade.Looped(backAndForth: true);
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        HidUIToggle.Changed.Listen(HideUI);
        ScreenshotButton.OnClick(Screenshot);
    }

    static Toggle AddPhotoToggle(Widget parent)
    {
        // Both states have the same skin; the icon and caption listeners below show which one is
        // on.
        var toggle = new Toggle(parent, ButtonLook.Round.Skin, ButtonLook.Round.Skin).Sized(128, 132);
        toggle.Add(new ButtonInteraction());
        var icon = toggle.AddIcon("icon/photo").Fill(new Insets(24, 22, 24, 30));
        var caption = toggle.AddText("取景", Theme.Caption).Floating().At(Anchor.Bottom, 0, -12);
        toggle.Changed.Listen(isOn => icon.Sprite = Sprites.Get(isOn ? "icon/cross" : "icon/photo"));
        toggle.Changed.Listen(isOn => caption.Text = isOn ? "返回" : "取景");
        return toggle;
    }

    IEnumerable<Wait> TakingScreenshot()
    {
        // These two are still visible in photo mode and would be in the picture. The wait lets
        // their hiding take effect before the screen is saved.
        HidUIToggle.IsActive = Screenshotgob.IsActive = false;
        yield return Wait.PhysicsStep;
        AndroidProcessData.ToastShow(Runtime.Device.SaveScreenshot() ? "截图已保存到相册!" : "截图保存失败！");
        // Gives the step after saving to the toast before the buttons return.
        yield return Wait.PhysicsStep;
        HidUIToggle.IsActive = Screenshotgob.IsActive = true;
    }
}
