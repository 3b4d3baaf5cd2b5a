/*
 * Walks through the sandbox's pages in one session, then reloads twice: once into the sandbox and
 * once into the town. Shared gold is set to 4321 before the start, and the grid map page raises
 * the sandbox's own gold meanwhile; the last assertion finds 4321 in the town, so nothing leaked
 * into the player's save. The page methods take turns on the same running game and pass no values
 * to each other.
 */
using Orvane.Game.Common;
using Orvane.Game.Sandbox;
using Orvane.Game.Town;

namespace Orvane.Tours;

/// <summary>Every page of the sandbox, beside a player's save that must come through untouched.</summary>
public sealed class SandboxTour : Tour
{
    public override void Play(TourPlayer player)
    {
        player.Game.WithShared(SaveKeys.Gold, 4321).StartSandbox();
        UseOlderPocket(player);
        PlayEffects(player);
        VisitGridMap(player);
        TouchTheBox(player);
        Diagnose(player);
        player.Tap("定义").See("草莓").Picture("definitions");

        player.Reload("sandbox").See("旧口袋");
        Assert.Equal("crop.cabbage", player.Game.Root.FindAll<Stall>()[0].Ware?.guid);
        Assert.Equal(4321, player.Reload("town").Game.AwaitTown().Town.Gold);
    }

    static void UseOlderPocket(TourPlayer player)
    {
        player.Tap("样品萝卜").Tap("通知刷新").See("快捷栏已发出刷新通知").Wait(0.4f).Picture("pocket");
        player.Tap("旧背包").Picture("backpack").Tap("close");

        player.Tap("旧镐子").WalkUpTo(new Vector2(15.5f, 17.5f), Key.Left);
        Break(player, "开采", "rock-shatters");
        player.Tap("旧斧头").WalkUpTo(new Vector2(12.5f, 18.5f), Key.Left);
        Break(player, "砍伐", "tree-shatters");
        player.Tap("收起").WalkTo(new Vector2(16.5f, 14.5f));
        // Putting the tool away must leave no slot in hand, whichever tool was used last.
        Assert.Equal(PlayerHandItem.NoSlot, InventoryManager._Instantiate.InteractionIndex);
    }

    static void Break(TourPlayer player, string action, string picture)
    {
        var root = player.Game.Root;
        // The number of plants is noted once, then the action is repeated until that number
        // changes, so the tour need not know how many blows a rock or tree takes. The player must
        // already stand beside the target with the right tool in hand.
        for (var standing = root.FindAll<TownPlant>().Count; root.FindAll<TownPlant>().Count == standing;) player.Act(action);
        player.WaitUntil(() => root.FindAll<破碎像素Particle>().Count > 0).Wait(0.1f).Picture(picture).Wait(2);
    }

    static void PlayEffects(TourPlayer player)
    {
        player.Tap("粒子").Tap("像素破碎").Wait(0.7f).Picture("shattered").Wait(1);
        player.Tap("渐变碎片").Wait(0.35f).Picture("gradient").Wait(1).Tap("自毁特效").Wait(0.35f).Picture("sparks").Wait(1);
        // Single demands that exactly one drop exists. The object is kept, so that its flags can
        // still be read after it has been picked up and is no longer alive.
        var drop = player.Tap("掉落物").Wait(1).Picture("dropped").Game.Root.FindAll<掉落物Particle>().Single();
        player.WalkTo(drop.Node.Position).WaitUntil(() => drop is { IsGet: true, IsAlive: false });
    }

    static void VisitGridMap(TourPlayer player)
    {
        var gold = player.Game.Town.Gold;
        // Gold is read before the map opens, and the tour then waits up to 60 seconds for it to
        // rise without any further input.
        player.Tap("旧地图").WaitUntil(() => player.Game.Town.Gold > gold, seconds: 60).Wait(0.3f).Picture("grid-map");
        player.Tap("Toggle", beside: "遮罩").Tap("plus").Tap("Toggle", beside: "热卖").Wait(1).Picture("masks").Tap("Toggle", beside: "遮罩");
        player.TapWorld(player.Game.Root.FindAll<Stall>()[0].Node.Position).Wait(0.6f).Picture("radial-menu").Tap("换货").SeeNo("换货");
    }

    static void TouchTheBox(TourPlayer player)
    {
        // Remembers where the cube is on the screen; the drag, the wheel and the turn below all
        // start from this point.
        var from = player.Tap("触摸").PointAt(player.Game.Root.FindAll<Cube>().Single().Node.Position);
        player.Picture("box").Drag(from, from + new Vector2(40, -30)).See("水平上下移动").Wheel(3, from);
        // The primary drag moved the box, while the secondary button turns it. The pointer goes
        // back to the cube before the button is pressed, since the drag left it elsewhere.
        player.SlideTo(from).Send(new InputEvent.PointerDown(InputState.Mouse, from, PointerButton.Secondary));
        player.SlideTo(from + new Vector2(70, 10)).Send(new InputEvent.PointerUp(InputState.Mouse, from, PointerButton.Secondary));
        player.See("水平上下旋转").Picture("touched");
    }

    static void Diagnose(TourPlayer player)
    {
        player.Tap("调试").Tap("Toggle", beside: "帧率浮层").Tap("Toggle", beside: "日志浮层").Tap("写条日志").Tap("写条日志");
        player.See("FPS: ").See("第 2 条日志").Picture("overlays").Tap("打开链接 https://example.com/");
        // The device records the opened link, and the list must hold this one address and nothing
        // else.
        Assert.Equal([new Uri("https://example.com/")], player.Game.Device.Links);
        player.Tap("Toggle", beside: "帧率浮层").Tap("Toggle", beside: "日志浮层");
    }
}
