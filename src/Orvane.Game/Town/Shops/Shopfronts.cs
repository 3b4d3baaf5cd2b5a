/*
 * Creates the shop screens and turns placed map objects into shops that can be visited. Build
 * takes a name from the map object, finds its storefront, and sets up the scenery, the keeper and
 * the interaction point. The barber and the tailor only open a screen, while the other names
 * become a TownShop that offers its own trades and joins the map's NPCHouses.
 */
namespace Orvane.Game.Town;

/// <summary>Stands a shop on a map, with its keeper by the door and its trades on offer there.</summary>
static class Shopfronts
{
    // From the foot of the door.
    static readonly Rect Doorstep = Rect.Between(new Vector2(-0.9f, -1.1f), new Vector2(1.7f, 0.2f));

    /// <summary>Needs the character, whom the fitting room shows.</summary>
    public static void BuildScreens(Node root)
    {
        TownShopUI.Build(root);
        root.Add(new PlayerPreviewUI(root));
        root.Add(new AppearanceShopUI(root));
        root.Add(new CostumeShopUI(root));
    }

    public static void Build(TownMapManager map, MapObject placed)
    {
        // The first detail decides everything that follows: "mall" loads "front.mall", names the
        // building and picks ShoppingMall.
        var name = placed.Details[0];
        var front = map.Runtime.Data.Get<Storefront>($"front.{name}");
        var building = TownMapBuilder.AddScenery(map, front.Building, placed.Position);
        building.Name = name;
        var entrance = building.Child("Entrance", new Vector2(front.Door, 0));
        entrance.Add(new Keeper(entrance, front.Keeper));
        var door = InteractPoint.Build(entrance, Doorstep.Size, Doorstep.Centre);

        // The screen is looked up when the offer is taken, so it need not exist yet while the map
        // is being built.
        if (name == "barber") door.Offer("换形象", "icon/scissors", () => AppearanceShopUI.instance.OpenUI(front));
        else if (name == "tailor") door.Offer("买服饰", "icon/shirt", () => CostumeShopUI.instance.OpenUI(front));
        else
        {
            var shop = building.Add(ShopNamed(name, front));
            shop.OfferTrades(door);
            map.NPCHouses.Add(shop);
        }
    }

    static TownShop ShopNamed(string name, Storefront front)
    {
        var stock = Runtime.Current.Data.Sheet<ShopStock>();
        // A new kind of shop needs an arm here as well as its goods in ShopStock and its front
        // entry. A name without an arm throws.
        return name switch
        {
            "crab_hut" => new CrabHut(stock.CrabHut) { Front = front },
            "fish_shop" => new FishShop(stock.FishShop) { Front = front },
            "mall" => new ShoppingMall(stock.ShoppingMall) { Front = front },
            "library" => new TownLibrary(stock.TownLibrary) { Front = front },
            "animal_shop" => new TownAnimalShop(stock.TownAnimalShop) { Front = front },
            "farm_shop" => new TownFarmShop(stock.TownFarmShop) { Front = front },
            _ => throw new ArgumentException($"There is no trade for the shop '{name}'.", nameof(name)),
        };
    }
}
