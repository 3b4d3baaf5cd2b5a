namespace Orvane.Game.Common;

/// <summary>How something that grows or cooks looks for a part of the way.</summary>
/// <param name="Progress">From 0 to 1: where this stage begins.</param>
public abstract record GrowthStage(Sprite sprite, float Progress)
{
    /// <summary>The look with <paramref name="remaining"/> of <paramref name="total"/> to go. What takes no time is finished.</summary>
    public static Sprite SpriteAt(IReadOnlyList<GrowthStage> stages, int remaining, int total) =>
        total <= 0 ? stages[^1].sprite : SpriteAtProgress(stages, 1 - (float)Math.Clamp(remaining, 0, total) / total);

    public static Sprite SpriteAtProgress(IReadOnlyList<GrowthStage> stages, float progress)
    {
        var stage = 0;
        while (stage + 1 < stages.Count && progress >= stages[stage + 1].Progress) stage++;
        return stages[stage].sprite;
    }

    public static string? FindFault(IReadOnlyList<GrowthStage> stages) =>
        stages is [{ Progress: 0 }, ..] && stages.Zip(stages.Skip(1)).All(pair => pair.First.Progress < pair.Second.Progress)
            ? null
            : "its stages must begin at 0 and rise";
}
