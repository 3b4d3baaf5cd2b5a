namespace Orvane.Game.Town;

/// <summary>Digs soil, and fills it in again.</summary>
public sealed class HandItem_Hoe(AreaCursor cursor) : AreaTool(cursor, 角色动画状态.Hoe)
{
    protected override void ListActions(ActionMenu menu)
    {
        menu.Add("锄头", _InventoryItem.Icon, () => SetLand(Till), label: "耕地");
        menu.Add("退耕", Sprites.Get("icon/fill_in"), () => SetLand(FillIn));
        base.ListActions(menu);
    }

    static void Till(Vector2 point, TileMapCollider dug, TileMapCollider? damp)
    {
        dug.SetTile(point);
        if (TownGameManager.instance.Weathers[0] == 天气类型.下雨) damp?.SetTile(point);
    }

    static void FillIn(Vector2 point, TileMapCollider dug, TileMapCollider? damp)
    {
        dug.EraseTile(point);
        damp?.EraseTile(point);
    }

    void SetLand(Action<Vector2, TileMapCollider, TileMapCollider?> work) => Swing(() =>
    {
        var hasDug = WorkArea(point => SetLand(point, work));
        if (hasDug) Sound("Gigging");
        return hasDug;
    });

    bool SetLand(Vector2 point, Action<Vector2, TileMapCollider, TileMapCollider?> work)
    {
        var probe = ProbeAt(point);
        if (probe.FreeSoil is not { } dug)
        {
            Puffs.Dust(point);
            return false;
        }
        work(point, dug, probe.Ground(TileMapCollider.DampSoil));
        Puffs.Clods(point);
        return true;
    }
}
