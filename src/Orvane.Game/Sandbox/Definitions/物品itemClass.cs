using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Orvane.Game.Sandbox;

/// <summary>A named quantity. They sort by name from last to first, and within a name by quantity, most first.</summary>
[SuppressMessage("Design", "CA1036", Justification = "The order is for listing; no item is less than another.")]
public sealed record 物品itemClass(string 名称, int 数量, string 特殊信息 = "") : IComparable<物品itemClass>
{
    public int CompareTo(物品itemClass? other) => other is null ? 1
        : 名称 == other.名称 ? other.数量.CompareTo(数量)
        : CultureInfo.CurrentCulture.CompareInfo.Compare(other.名称, 名称);
}
