/*
 * Holds an item's texts, prices and count limit as data fixed at creation, for the more special
 * item types to extend. The two lookups return the Content of the first entry, whatever its
 * language, or an empty string when the list is empty.
 */
namespace Orvane.Game.Sandbox;

/// <summary>An item in the older form, with its texts in several languages.</summary>
public class ItemDataDefault : DataObject
{
    public enum 物品计数类型 { 数量, 容量 }

    public enum 数量显示方式 { 无, 数字, 进度条 }

    public IReadOnlyList<StringValueLocalizeLanguage> Item名称 { get; init; } = [];
    public IReadOnlyList<StringValueLocalizeLanguage> Item简介 { get; init; } = [];
    public 物品计数类型 计数类型 { get; init; }
    public int 数量上限 { get; init; } = 1;
    public int 买价 { get; init; } = 50;
    public int 卖价 { get; init; } = 50;
    public 数量显示方式 物品UI数量显示方式 { get; init; }
    public Color 物品UI数量显示颜色 { get; init; }
    public string 玩家添加互动脚本名称 { get; init; } = "";
    public bool 可赠送 { get; init; }

    public string 获取Item名称() => Item名称 is [var first, ..] ? first.Content : "";

    public string 获取Item简介() => Item简介 is [var first, ..] ? first.Content : "";
}
