namespace Orvane.Game.Town;

/// <summary>How the town's character gets about.</summary>
public sealed class PlayerRules : DataSheet
{
    /// <summary>Cells a second.</summary>
    public required float 移动速度 { get; init; }

    /// <summary>The share of that speed which is left to a tired player.</summary>
    public required float TiredPace { get; init; }

    /// <summary>Seconds of walking from one footstep to the next.</summary>
    public required float FootstepTime { get; init; }

    /// <summary>Worn when the clothes slot and the trousers slot are empty.</summary>
    public required IReadOnlyList<AnimatorController> DefaultCostume { get; init; }
}
