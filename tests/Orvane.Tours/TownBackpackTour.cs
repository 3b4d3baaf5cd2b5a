/*
 * Starts from a prepared save and opens the screens of the town's HUD one after another, then
 * reloads to see that the muted music, the worn dress and the larger backpack were kept. Gold runs
 * through the steps as a chain, 2500, 2740, 740 and 1140, so a changed price or order upsets the
 * sums after it. Slot numbers in Pack follow the order of the goods given to WithBackpack, counted
 * from zero.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Tours;

/// <summary>The town's HUD and every screen that it opens.</summary>
public sealed class TownBackpackTour : Tour
{
    public override void Play(TourPlayer player)
    {
        player.Game.WithPlayerAt("map.home", "field")
            .WithSaved(SaveKeys.Gold, 2500, SaveFiles.GameInfo)
            .WithSaved(SaveKeys.HP, 45, SaveFiles.GameInfo)
            .WithSaved<PlayerHonorInfo[]>(SaveKeys.HonorInfo, [new("街坊好邻居", 4), new("白菜大户", 50)], SaveFiles.GameInfo)
            .WithBackpack(("radish", 95), ("radish", 9), ("dress.pink", 1), ("straw_hat", 1), ("wood", 40), ("koi", 3), ("cat", 1), ("bed", 1))
            .StartTown();
        player.See("7:00").See("45/100").Tap("水壶").Picture("hud");

        Pack(player);
        Enlarge(player);
        CollectHonour(player);
        player.Tap("任务").See("暂时没有任务").Wait(0.3f).Picture("tasks").Tap("close");
        ChangeSettings(player);

        player.Reload().Game.AwaitTown();
        Assert.Equal(Mixer.Muted, player.Game.Runtime.System<Mixer>()[MixerChannel.Music]);
        Assert.Equal("dress.pink", InventoryManager._Instantiate.CostumeInventory[0]?.ItemID);
        player.Tap("背包").See("/36").Wait(0.3f).Picture("enlarged");
    }

    static void Pack(TourPlayer player)
    {
        var (pocket, backpack) = (InventoryManager._Instantiate.PocketInventory, InventoryManager._Instantiate.BackpackInventory);
        var costume = InventoryManager._Instantiate.CostumeInventory;
        // Read before the backpack opens, because opening it empties the hand. The same slot must
        // be back in hand once the screens are closed.
        var held = PlayerHandItem.instance.HandItemIndex;
        player.Tap("浇水").Tap("背包").Wait(0.3f).Picture("backpack");
        Assert.Equal((PlayerHandItem.NoSlot, false), (PlayerHandItem.instance.HandItemIndex, player.Game.Town.IsGamePlay));

        // The radishes, 95 and 9, fill a stack of 99 and leave 5, which go to the pocket. The
        // dress is then dragged to a costume slot that does not take it, so it stays in slot 2.
        player.DragStack(backpack, 1, backpack, 0).DragStack(backpack, 1, pocket, 7).DragStack(backpack, 2, costume, 1);
        Assert.Equal((99, 5, "dress.pink"), (backpack[0]?.Quantity, pocket[7]?.Quantity, backpack[2]?.ItemID));

        player.PressAt(player.PointOf(backpack, 2)).SlideTo(player.PointOf(backpack, 11)).Picture("dragging");
        // Slot 0 does take the dress, and the red tee worn until now comes back to the slot that
        // the dress left.
        player.SlideTo(player.PointOf(costume, 0)).Release().DragStack(backpack, 3, costume, 5);
        Assert.Equal("tee.red", backpack[2]?.ItemID);

        player.Tap("锦鲤").See("蟹屋收购").Picture("details").Tap("回收").See("半价回收：锦鲤 x3 价格：240").Wait(0.2f).Picture("scrap").Tap("确定");
        // Three koi fetch 240, which makes 2740. The sum is waited for before the next screen
        // opens.
        player.WaitUntil(() => player.Game.Town.Gold == 2740).Tap("制作").See("简易制作").Wait(0.3f).Picture("handicraft").Tap("close");
        Assert.Equal((held, true), (PlayerHandItem.instance.HandItemIndex, player.Game.Town.IsGamePlay));
    }

    static void Enlarge(TourPlayer player)
    {
        player.Tap("背包").Tap("扩容").See("18 => 36").Wait(0.2f).Picture("enlarging").Tap("确定").See("背包已扩容！");
        player.Tap("背包").Tap("扩容").See("36 => 45").Tap("确定").See("金币不足，无法扩容！").Wait(0.3f).Picture("too-dear").Tap("close");
        // The first enlargement cost 2000. The second was refused and must not have taken
        // anything.
        Assert.Equal(740, player.Game.Town.Gold);
    }

    static void CollectHonour(TourPlayer player)
    {
        player.Tap("荣誉").See("4/6").Wait(0.3f).Picture("honours").Tap("领取奖励", beside: "白菜大户").See("已领取").Tap("close");
        // The reward adds 400 to the 740 left by Enlarge. The honour is gone from the list when
        // the screen is opened again.
        Assert.Equal(1140, player.Game.Town.Gold);
        player.Tap("荣誉").See("街坊好邻居").SeeNo("白菜大户").Tap("close");
    }

    static void ChangeSettings(TourPlayer player)
    {
        player.Tap("设置").See("第1年，【春天】第1天（共7天）").Tap("Toggle", beside: "背景音乐").Tap("Slider").Picture("settings");
        // Tapping the slider has moved the camera's zoom away from its default.
        Assert.NotEqual(TownCamera.DefaultZoom, TownCamera.instance.Zoom);
        // Restarting is cancelled, so the game goes on with the same progress, which the checks
        // after the reload in Play need.
        player.Tap("重新开始").Wait(0.2f).Picture("restarting").Tap("取消").Tap("截图").WaitUntil(() => player.Game.Device.Toasts.Contains("截图已保存到相册!"));
        player.Tap("回家").Tap("确定").WaitUntil(() => player.Map.IsIndoors).Game.AwaitTown();
        player.Picture("home");
    }
}
