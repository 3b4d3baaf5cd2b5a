using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>What shows a newcomer the way: the signs at the exits, the signboard at the door, and the cart to the farm.</summary>
static class Signs
{
    const string Signboard = "prop/signboard";

    /// <summary>The line's details are the words over it.</summary>
    public static void AddWaymark(TownMapManager map, MapObject placed) =>
        AddLabelled(map, Signboard, placed.Position, string.Join(' ', placed.Details));

    public static void AddGuide(TownMapManager map, MapObject placed) => InteractPoint
        .Build(AddLabelled(map, Signboard, placed.Position, "种田须知"), new Vector2(1.3f), new Vector2(0, 0.45f))
        .Offer("阅读", "icon/question", () => GuideUI.instance.OpenUI());

    public static void AddCart(TownMapManager map, MapObject placed)
    {
        AddLabelled(map, "prop/signpost", placed.Position - new Vector2(2.1f, 0.1f), "去农场");
        var cart = TownMapBuilder.AddScenery(map, "structure/cart", placed.Position);
        InteractPoint.Build(cart, new Vector2(4.6f, 2.2f), new Vector2(-0.5f, 0.8f)).Offer("乘车", "icon/map", AskToRide);
    }

    static void AskToRide()
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        ConfirmUI.Instance.Ask("要乘车去河边农场吗？", TownGameManager.instance.RideToFarm);
    }

    public static Node AddLabelled(TownMapManager map, string art, Vector2 position, string text)
    {
        var node = TownMapBuilder.AddScenery(map, art, position);
        new WorldCanvas(node, "Words", new Vector2(0, Sprites.Get(art).Size.Y - 0.15f)).AddText(text, Theme.Caption).At(Anchor.Bottom);
        return node;
    }
}
