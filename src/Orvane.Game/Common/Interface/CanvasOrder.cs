namespace Orvane.Game.Common;

/// <summary>Which screen canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Joystick = -10;
    public const int Hud = 0;
    public const int Panels = 10;

    /// <summary>News that comes whatever the player is doing, such as a new season, and counts down in view.</summary>
    public const int Banner = 12;

    public const int Counters = 15;
    public const int Rewards = 20;
    public const int Dialog = 30;
    public const int Curtain = 40;
    public const int Store = 45;
    public const int Toasts = 50;
}
