/*
 * Shows a card with icon, name and description for each ItemDataDefault in the game data, built
 * once in the constructor.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Sandbox;

sealed class DefinitionsPage : SandboxPage
{
    public DefinitionsPage(Widget dock) : base(dock, "定义", "旧物品定义", "旧格式写成的物品，按名称倒序排列。")
    {
        var row = this.Row(gap: 10);
        // The order comes from the comparison that 物品itemClass itself defines, so changing that
        // type's comparison reorders the cards.
        foreach (var item in Runtime.Data.All<ItemDataDefault>().OrderBy(RecordOf))
        {
            var card = row.AddCard().Wide(230).AsColumn();
            card.AddIcon(item.icon, side: 72);
            card.AddText(item.获取Item名称(), Theme.Strong);
            card.AddText(item.获取Item简介(), Theme.Note);
        }
    }

    static 物品itemClass RecordOf(ItemDataDefault item) => new(item.获取Item名称(), item.数量上限, item.获取Item简介());
}
