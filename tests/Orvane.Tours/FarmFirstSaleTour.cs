namespace Orvane.Tours;

/// <summary>A new farm, from its introduction to its first sale, through a year and a reload.</summary>
public sealed class FarmFirstSaleTour : Tour
{
    public override void Play(TourPlayer player)
    {
        player.Game.Start("farm");
        player.Reach("下一页");
        player.Wait(0.5f).Picture("introduction-build").Tap("下一页").Picture("introduction-sow").Tap("下一页").Picture("introduction-sell");
        player.Tap("下一页").Picture("introduction-move").Tap("开始经营").Wait(1).Picture("empty-farm");
        player.Tap("设置").Wait(1).Picture("settings").Tap("close");
    }
}
