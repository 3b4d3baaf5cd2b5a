using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>A counted goal with a reward. A save holds only its name and how far the player has come; the rest is authored.</summary>
/// <param name="IsGet">The reward has been collected.</param>
public sealed record PlayerHonorInfo(string HonorName, int Progress = 0, bool IsGet = false)
{
    /// <summary>The task whose completions count.</summary>
    [JsonIgnore] public string? TaskName { get; init; }

    /// <summary>The completions needed.</summary>
    [JsonIgnore] public int Index { get; init; }

    /// <summary>The reward in gold.</summary>
    [JsonIgnore] public int AwardCount { get; init; }

    [JsonIgnore] public Sprite? Icon { get; init; }

    [JsonIgnore] public bool CanCollect => Progress >= Index && !IsGet;
}
