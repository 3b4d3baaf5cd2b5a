using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;

namespace Orvane.Testing;

/// <summary>How a player gets back to plain play from wherever they are, and makes sure that it answers.</summary>
public static class WayOut
{
    const int MostTaps = 40;

    // In the order in which they are tried.
    static readonly string[] Exits =
        ["确认登录", "取消", "Cancel", "OK", "close", "返回", "关闭", "再见", "好的", "收竿", "领取", "登录游戏", "经典模式"];

    static readonly (Key Key, Vector2 DragFrom)[] Nudges =
        [(Key.Down, new(0.5f, 0.3f)), (Key.Left, new(0.7f, 0.5f)), (Key.Right, new(0.3f, 0.5f)), (Key.Up, new(0.5f, 0.7f))];

    extension(TourPlayer player)
    {
        /// <summary>A world is running with nothing over it, save perhaps the placement frame.</summary>
        public bool IsInWorld => WorldManager.Find() is { IsGamePlay: true, HasLoaded: true } world && world switch
        {
            GameManager farm => !farm.IsBlurred && player.TopInMiddle?.Canvas is not ScreenCanvas,
            _ => player.TopInMiddle is FloatingJoystick,
        };

        Widget? TopInMiddle => player.Screen.TopAt((Vector2)player.Game.Runtime.ScreenSize / 2);

        bool IsAtHud => player.IsInWorld && player.CanTap("设置")
            && (player.CanTap("背包") || player.CanTap("建造") || player.CanTap("出门"));

        /// <summary>Closes whatever is open, by the controls that are there for it.</summary>
        public TourPlayer LeaveEveryScreen(Action<string>? note = null)
        {
            // Something may still be on its way in, so the HUD has to stay for a while.
            for (var taps = 0; !(player.IsAtHud && player.Wait(1).IsAtHud); taps++)
            {
                if (taps == MostTaps) throw player.Game.Failure("There is no way back to the game from here.");
                if (player.FindExit() is { } exit)
                {
                    note?.Invoke($"leave by {exit.Title}");
                    player.TapAt(exit.VisibleRect.Centre);
                }
                player.Wait(0.5f);
            }
            return player;
        }

        /// <summary>Fails unless the keys walk the character, or a drag moves the farm's view, or a screen comes between.</summary>
        public TourPlayer ProveFreeToMove()
        {
            var node = WorldManager.Current is GameManager farm ? farm.MainCamera.Node : player.Game.Town.Player;
            var size = (Vector2)player.Game.Runtime.ScreenSize;
            // With the whole farm in view there is nowhere to drag to. The wheel turns where a drag would begin, since a bubble in
            // the middle of the screen would take it.
            var open = Nudges.Select(nudge => size * nudge.DragFrom).FirstOrDefault(point => player.Screen.TopAt(point) is null, size / 2);
            if (WorldManager.Current is GameManager && !player.Wheel(10, open).Wait(1).IsAtHud) return player;
            var start = node.Position;
            foreach (var (key, from) in Nudges)
            {
                player.Hold(0.3f, key).Drag(size * from, size / 2);
                if (!player.IsAtHud || Vector2.Distance(start, node.Position) > 0.05f) return player;
            }
            throw player.Game.Failure($"{node.Name} cannot be moved from {start}.");
        }

        bool CanTap(string name) => player.Screen.Named(name).Any(player.Screen.CanTap);

        Widget? FindExit() => Exits.SelectMany(name => player.Screen.Named(name)).FirstOrDefault(player.Screen.CanTap);
    }
}
