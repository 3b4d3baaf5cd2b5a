namespace Orvane.Game.Sandbox;

/// <summary>A look for a room's floor, wall or skirting.</summary>
public class InteriorSkinData : DataObject
{
    public TileSet? tileset { get; init; }

    /// <summary>The same look in another colour.</summary>
    public sealed record 炫彩皮肤(Sprite 预览图, int 笔刷编号);
}

public sealed class InteriorSkinData地板 : InteriorSkinData
{
    public int 默认笔刷编号 { get; init; }
    public IReadOnlyList<炫彩皮肤> _炫彩皮肤 { get; init; } = [];
}

public sealed class InteriorSkinData墙壁 : InteriorSkinData
{
    public int 笔刷编号 { get; init; }
    public IReadOnlyList<炫彩皮肤> _炫彩皮肤 { get; init; } = [];
}

public sealed class InteriorSkinData墙边 : InteriorSkinData;
