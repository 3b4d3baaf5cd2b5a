/*
 * Edits the dug and damp tile layers for every cell of the cursor's pattern. Both actions run
 * through one Swing, which costs stamina whatever happens but wears the hoe only if some cell was
 * free soil.
 */
namespace Orvane.Game.Town;

/// <summary>Digs soil, and fills it in again.</summary>
public sealed class HandItem_Hoe(AreaCursor cursor) : AreaTool(cursor, 角色动画状态.Hoe)
{
    protected override void ListActions(ActionMenu menu)
    {
        menu.Add("锄头", _InventoryItem.Icon, () => SetLand(IsLand: false), label: "耕地");
        menu.Add("退耕", Sprites.Get("icon/fill_in"), () => SetLand(IsLand: true));
        base.ListActions(menu);
    }

    static void Till(Vector2 point, TileMapCollider dug, TileMapCollider? damp)
    {
        dug.SetTile(point);
        // In rain a newly dug cell starts out damp.
        if (TownGameManager.instance.Weathers[0] == 天气类型.下雨) damp?.SetTile(point);
    }

    static void FillIn(Vector2 point, TileMapCollider dug, TileMapCollider? damp)
    {
        dug.EraseTile(point);
        // Damp goes too, or wetness would remain on land no longer dug.
        damp?.EraseTile(point);
    }

    /// <param name="IsLand">Makes the cells plain land again, in place of digging them.</param>
    void SetLand(bool IsLand) => Swing(() =>
    {
        var hasDug = WorkArea(point => SetLand(point, IsLand));
        if (hasDug) Sound("Gigging");
        return hasDug;
    });

    bool SetLand(Vector2 point, bool IsLand)
    {
        var probe = ProbeAt(point);
        // The marker covers all diggable soil, dug or not. It is null off that soil or when
        // anything but ground is in the box.
        if (probe.FreeSoil is not { } dug)
        {
            Puffs.Dust(point);
            return false;
        }
        var damp = probe.Ground(TileMapCollider.DampSoil);
        if (IsLand) FillIn(point, dug, damp);
        else Till(point, dug, damp);
        Puffs.Clods(point);
        return true;
    }
}
