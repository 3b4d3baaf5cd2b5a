namespace Orvane.Game.Common;

/// <summary>The announcements of one running game. Only one world is live at a time, so the farms and the town share them.</summary>
public sealed class GameEvents
{
    public static GameEvents Current => Runtime.Current.Service<GameEvents>();

    public IntEvent OnGoldEvent { get; } = new();
    public IntEvent OnGiftEvent { get; } = new();
    public IntEvent OnGradeEvent { get; } = new();

    /// <summary>Stars collected, and stars needed for the next hot sale.</summary>
    public Vector2Event OnStarEvent { get; } = new();

    /// <summary>The day of the season.</summary>
    public IntEvent OnDayEvent { get; } = new();

    /// <summary>The season to show, which on a farm with a locked season is not the calendar's.</summary>
    public GameSeasonEvent OnGameSeasonEvent { get; } = new();

    /// <summary>Raised by the town right after <see cref="OnGameSeasonEvent"/>.</summary>
    public GameSeasonEvent OnTownGameSeasonEvent { get; } = new();

    /// <summary>The town clock's step within the hour.</summary>
    public IntEvent OnSecondEvent { get; } = new();

    /// <summary>The player's stamina.</summary>
    public IntEvent OnHPEvent { get; } = new();

    /// <summary>Whether the night lights should burn. Raised on every step of the clock, changed or not.</summary>
    public BoolEvent OnLightChangeEvent { get; } = new();

    /// <summary>False while the placement frame wants the farm's bubbles out of the way.</summary>
    public BoolEvent ShowInteractiveBubbleUIEvent { get; } = new();

    /// <summary>Units delivered to the pedlar, and units ordered.</summary>
    public Vector2Event OnPedlarIndexEvent { get; } = new();

    /// <summary>Tells walking visitors to find their way again.</summary>
    public StringEvent OnRefreshPath { get; } = new();
}
