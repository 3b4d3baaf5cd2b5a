/*
 * Shows the old pocket and hotbar, and opens the old backpack screen from the pocket's button. The
 * pocket row and backpackUI share the plan's inventories, while the tools go to the town's own
 * pocket through InventoryManager. The hotbar row binds two named inventories and reports its
 * refresh event as a hint.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Sandbox;

sealed class InventoryPage : SandboxPage
{
    const int HotbarSlots = 4;

    public InventoryPage(Widget dock, SandboxPlan plan) : base(dock, "物品栏", "旧物品栏", "点工具拿在手上，去砍棵树、敲块石头试试。")
    {
        this.AsColumn(gap: 12, Anchor.Centre);
        var row = LabelledRow("旧口袋");
        var pocket = row.Add(new Pocket(row, plan.Pocket) { 玩家口袋_刷新Event = plan.PocketChanged });
        // Lives under Root because opening it hides the dock, and this page with it.
        var backpack = Root.Add(new backpackUI(Root, plan.Costume, plan.Backpack, plan.Pocket)
        {
            HideUI = [dock, .. InventoryUIManager.Instance.HiddenUI],
        });
        pocket.BackpackButton.OnClick(backpack.OpenUI);
        RuntimeLibrary.Current.LoadingFinished.Listen(() => HandOut(plan.Tools), this);
        AddHotbar();
    }

    static void HandOut(IReadOnlyList<InventoryItem> tools)
    {
        var pocket = InventoryManager._Instantiate.PocketInventory;
        // Emptying first means that a repeated hand-out leaves one set of tools instead of adding
        // another.
        pocket.EmptyInventory();
        foreach (var tool in tools) pocket.AddItem(tool, 1);
    }

    void AddHotbar()
    {
        // Both inventories are created under the names that HotbarUI defines, before the HotbarUI
        // itself is made.
        Root.Child(HotbarUI.MainInventoryName).Add(new Inventory(HotbarSlots));
        Root.Child(HotbarUI.WeaponInventoryName).Add(new Inventory(HotbarSlots));
        var row = LabelledRow("快捷栏");
        row.Add(new HotbarUI([.. Enumerable.Range(0, HotbarSlots).Select(index => new HotbarUIItem(row, index))]));
        row.AddText("只绑定，不显示", Theme.Note).FillWidth();
        AddAction(row, "通知刷新", HotbarUI.UpdateHotbarInventory, ButtonLook.Plain).Sized(200, 92);
        InventoryBus.Current.InventoryEvents.RegisterListener(Announce, this);
    }

    static void Announce(CbInventoryEvent news)
    {
        // Events for other inventories pass without a hint.
        if (news.TargetInventoryName == HotbarUI.WeaponInventoryName) HintUI.ShowInfo("快捷栏已发出刷新通知", Sprites.Get("icon/check"));
    }

    Widget LabelledRow(string label)
    {
        var row = this.Row(gap: 6, Anchor.Left).FillWidth();
        row.AddText(label, Theme.Strong, Anchor.Left).Wide(130);
        return row;
    }
}
