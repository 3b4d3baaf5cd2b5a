/*
 * Assembles the title scene under one root node. Sound comes first, then the landscape, then a
 * canvas with the name, the buttons and the mask. The finished widgets are handed to a MenuUI,
 * which runs the menu from there.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Title;

public static class TitleScene
{
    const float MusicDecibels = -10;
    const float NamePixelSize = 6;

    public static void Build(Node root)
    {
        // Set before MuteAsSaved, so that it cannot overwrite what that call sets.
        root.Runtime.System<Mixer>()[MixerChannel.Music] = MusicDecibels;
        SoundLevels.MuteAsSaved();
        MusicAudioSource.Build(root, ["title"]);
        GameSoundAudioSource.Build(root);
        BayView.Build(root);

        var canvas = new ScreenCanvas(root, nameof(MenuUI));
        var frame = new Widget(canvas, "Frame").Fill();
        AddName(frame);
        var buttons = frame.Row(gap: 40).At(Anchor.Bottom, 0, 144);
        // Added after the frame so that it lies over the name and the buttons, and solid so that
        // taps do not reach them. The logo is its child, and so goes when the mask is switched
        // off.
        var mask = new ColorBlock(canvas, Theme.Night) { IsSolid = true }.Fill();
        canvas.Add(new MenuUI
        {
            FrameCanvasGroup = frame,
            StartMask = mask,
            Logo = AddLogo(mask),
            StoreLoginButton = AddChoice(buttons, "登录游戏", ButtonLook.Primary, "icon/seedling"),
            经典模式Button = AddChoice(buttons, "经典模式", ButtonLook.Plain, "icon/map"),
            小镇模式Button = AddChoice(buttons, "小镇模式", ButtonLook.Primary, "icon/home"),
        });
    }

    static void AddName(Widget frame)
    {
        var heading = frame.Column(gap: 4).At(Anchor.Top, 0, 90);
        new Image(heading, "title/name") { PixelSize = NamePixelSize }.FillWidth();
        heading.AddText("海风 · 麦田 · 慢生活", Theme.OverWorld with { Size = 44, Outline = Color.Hex(0x2f6fae) });
    }

    static Widget AddLogo(Widget mask)
    {
        var logo = mask.Column(gap: 36);
        logo.AddIcon("title/logo", side: 450);
        logo.AddText("麦芽湾", new TextStyle(72, Theme.Cream) { IsBold = true });
        return logo;
    }

    /// <summary>
    /// Only the click sound is attached here; MenuUI attaches the action with a further OnClick.
    /// The larger text is set on a copy of the look, which leaves the shared one as it was.
    /// </summary>
    static KitButton AddChoice(Widget buttons, string caption, ButtonLook look, string icon) =>
        buttons.AddButton(caption, look with { Text = look.Text with { Size = 48 } }, icon)
            .Sized(400, 120).OnClick(static () => GameSoundAudioSource.instance.PlayOneShot("Click"));
}
