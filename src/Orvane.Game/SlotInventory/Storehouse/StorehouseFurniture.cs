/*
 * Turns map lines into the pieces of the storehouse that can be used. Add picks a case by the
 * first detail, and its local function Stand places the labelled picture with an interact point.
 * Using a piece opens a window through StorehouseUI, except for the crate, which tries its
 * delivery on the spot. Titles, icons and the keeper's animator are read from the StorehouseRules
 * sheet.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Quillon.Inventory;

/// <summary>The things in the storehouse that the player walks up to and uses.</summary>
static class StorehouseFurniture
{
    // From the foot of the furniture.
    static readonly Vector2 KeeperPlace = new(0, 0.7f);
    static readonly Vector2 LootPlace = new(0, -1.7f);

    static StorehouseRules Rules => Runtime.Current.Data.Sheet<StorehouseRules>();

    /// <summary>For a line like "place storehouse 4,7 chest".</summary>
    public static void Add(TownMapManager map, MapObject placed)
    {
        switch (placed.Details[0])
        {
            case "chest":
                Stand("chest/shut", Rules.Chest.title, "打开", picture => picture.Run(OpeningChest(picture)));
                break;
            case "merchant":
                // The counter's own label is empty, since AddKeeper writes the merchant's title
                // above the keeper.
                var counter = Stand("counter", "", "交易", _ => StorehouseUI.instance.OpenMerchant());
                AddKeeper(map.Scenery.Child("Keeper", placed.Position + KeeperPlace), counter);
                break;
            case "stand":
                Stand("stand", Rules.Stand.title, "装备", _ => StorehouseUI.instance.OpenStand());
                break;
            case "workbench":
                Stand("workbench", StorehouseUI.WorkbenchTitle, "制作", _ => StorehouseUI.instance.OpenWorkbench());
                break;
            case "crate":
                Stand("crate", Rules.Crate.title, "撬开", OpenCrate).Child("CrateLoot", LootPlace);
                break;
            default:
                throw placed.Line.Fault($"the storehouse has no '{placed.Details[0]}'.");
        }

        Node Stand(string piece, string name, string verb, Action<SpriteRenderer> use)
        {
            var art = $"storehouse/{piece}";
            var node = Signs.AddLabelled(map, art, placed.Position, name);
            var picture = node.FindAll<SpriteRenderer>()[0];
            // The area reaches 0.2 beyond the picture's width: a picture 1.5 wide gets an area 1.7
            // wide.
            InteractPoint.Build(node, new Vector2(Sprites.Get(art).Size.X + 0.2f, 1.2f), new Vector2(0, 0.4f))
                .Offer(verb, art, () => use(picture));
            return node;
        }
    }

    static IEnumerable<Wait> OpeningChest(SpriteRenderer picture)
    {
        // Kept before the swap, so that the same picture can be put back at the end.
        var shut = picture.Sprite;
        picture.Sprite = Rules.Chest.icon;
        StorehouseUI.instance.OpenChest();
        // This must come after OpenChest: with the screen still closed the condition would hold
        // already, and the chest would shut at once.
        yield return Wait.Until(() => !StorehouseUI.instance.IsOpen);
        picture.Sprite = shut;
    }

    static void AddKeeper(Node node, Node counter)
    {
        node.AddAnimator(Rules.Keeper);
        node.Add(new CircleCollider(0.3f) { Layer = Layers.Obstacle });
        // The canvas hangs on the counter, not on the keeper, so KeeperPlace is added again: 0.7 +
        // 1.5 puts the title at 2.2.
        new WorldCanvas(counter, "Name", KeeperPlace + new Vector2(0, 1.5f)).AddText(Rules.Merchant.title, Theme.Caption).At(Anchor.Bottom);
    }

    static void OpenCrate(SpriteRenderer picture)
    {
        // Tried once and remembered, so that the sound and the reaction follow from the same
        // answer.
        var hasOpened = Rules.Crate.TryOpen();
        GameSoundAudioSource.instance.PlayOneShot(hasOpened ? "Wood" : "NoSellGold");
        if (hasOpened) picture.Node.PunchScale(new Vector2(0.3f), 0.3f);
        else HintUI.ShowInfo("货箱空了，明天会送来新的", Sprites.Get("storehouse/crate"));
    }
}
