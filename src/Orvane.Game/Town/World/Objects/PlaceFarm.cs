using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A piece of furniture or an ornament that the player has set down. Taken up or knocked down, it is its item again.</summary>
public sealed class PlaceFarm(InventoryItem item) : SaveObjectClass
{
    const int Health = 2;

    static readonly Vector2 Clearance = new(0.2f, 0.3f);

    public static Template TemplateOf(PlacedItem item) => new(TemplateFolder + item.ItemID, node =>
    {
        var placed = node.Add(new PlaceFarm(item));
        var look = node.AddLook(item.HUDSize.Y);
        look.AddScenery(item.Look ?? item.Icon.Name);
        node.AddSolid(item.HUDSize - Clearance);
        node.Add(new TownDamage(Health) { Target = look, Stuff = Stuff.Wood }).OnDie.Listen(placed.Die);
        InteractPoint.Build(node, item.HUDSize - Clearance).Offer(new HandItemInfo(item.Icon, "搬起"), placed.Die);
    });

    public void Die()
    {
        DropItem.Drop(item, 1, Node.Position, TownGameManager.instance.Player.Position, "taking up");
        Dismantle();
    }
}
