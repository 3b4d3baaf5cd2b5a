/*
 * Drives the farm's main screen: photo mode, saving a photo, the bubble over a facility and the
 * icons of a reward. A TourPlayer taps on the farm started for each test, and the checks read
 * labels, gold, toasts and icon counts.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Game.Tests;

public sealed class HudTests
{
    readonly HeadlessGame game = new HeadlessGame().WithFarm().StartFarm();
    readonly TourPlayer player;

    public HudTests() => player = new TourPlayer(game);

    [Fact]
    public void Photo_mode_clears_the_view_and_no_touch_changes_the_farm()
    {
        var field = game.Place<FarmLand>("build.field_1", -3, 4);
        // The field and one cobble road stand before photo mode begins, hence the count of two
        // facilities that no touch may change.
        player.Tap("建造").Tap("装饰").Tap("鹅卵石路").AwaitWorld().TapCell(0, 8).Tap("返回").Tap("取景");
        var gold = game.Farm.Gold;

        player.TapCell(0, 8).TapCell(2, 8).TapFacility(field).LongPressWorld(field.Node.Position).Wait(2);
        Assert.Equal(["拍照", "返回"], game.Runtime.System<UiSystem>().Visible<Label>().Select(label => label.Text).Order());
        Assert.Equal((gold, 2), (game.Farm.Gold, game.Facilities<PlaceItem>().Count));
        Assert.False(field.IsEdit || field._InteractiveBubbleUI.IsShown);

        player.Tap("返回").Reach("建造");
        Assert.True(field._InteractiveBubbleUI.IsShown);
        Assert.False(GameUI.Instance.HomeUIRoot.IsActive);
    }

    [Fact]
    public void A_photo_that_could_not_be_kept_is_not_reported_as_saved()
    {
        game.Device.IsAlbumFull = true;
        player.Tap("取景").Tap("拍照").Reach("拍照");
        Assert.Equal(["截图保存失败！"], game.Device.Toasts);
    }

    [Fact]
    public void A_bubble_answers_only_at_full_size_and_with_no_panel_about()
    {
        var (bubble, taps) = (InteractiveBubbleUI.Build(game.Root, new Vector2(0, 5)), 0);
        bubble.InteractiveEvent.Listen(() => taps++);

        // The waits add up: 0.1 seconds after showing the tap is lost, at 0.3 it counts. After the
        // panel closes, 0.3 is too early and 0.6 enough.
        bubble.ShowIcon(null);
        Assert.Equal(0, TapAfter(0.1f));
        Assert.Equal(1, TapAfter(0.2f));
        player.Tap("设置").Tap("close");
        Assert.Equal(1, TapAfter(0.3f));
        Assert.Equal(2, TapAfter(0.3f));

        int TapAfter(float seconds)
        {
            player.Wait(seconds).TapAt(bubble.ClickButton.ScreenRect.Centre);
            return taps;
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1000, 2)]
    [InlineData(1001, 4)]
    [InlineData(2001, 5)]
    [InlineData(1_000_000, 10)]
    public void A_reward_is_paid_at_once_and_its_icons_fly_home(int amount, int icons)
    {
        // Text and balance start from 500. The text shows the sum while the icons still fly, and
        // they have three seconds to land; one gold above 1000 raises their number from two to
        // four.
        AddtemIconUI.AddItemIconGold(amount, "setting up");
        Assert.Equal(icons, game.Root.FindAll<AddItemIcon_Item>().Count);
        Assert.Equal($"{500 + amount}", GameUI.Instance._GoldFrame.GoldText.Text);

        game.PlayUntil(() => game.Root.FindAll<AddItemIcon_Item>().Count == 0, seconds: 3);
        Assert.Equal(500 + amount, game.Farm.Gold);
    }
}
