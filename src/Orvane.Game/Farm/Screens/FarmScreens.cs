/*
 * Builds the farm's screens under one node, in an order that matters because some of them use
 * others as they are built.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The whole interface of a farm.</summary>
public static class FarmScreens
{
    public static void Build(Node root)
    {
        var screens = root.Child("Screens");
        // Has to precede UpGradeUI at least, whose Build adds its side button through
        // GameUI.Instance.
        GameUI.Build(screens);
        MiniPopUpUI.Build(screens);
        AddtemIconUI.Build(screens);

        // The HUD's buttons line up in this order.
        ShopUI.Build(screens);
        UpGradeUI.Build(screens);
        RelationUI.Build(screens);
        SetUI.Build(screens);
        HomeShopUI.Build(screens);
        SetRoomUI.Build(screens);

        IntroductionUI.Build(screens);
        GrowUI.Build(screens);
        MakeUI.Build(screens);
        UpGradePlaceItemUI.Build(screens);

        PedlarUI.Build(screens);
        GameSeasonUI.Build(screens);
        OfflineGold.Build(screens);
        ConfirmUI.Build(screens);
        GameMainUI.Build(screens);
    }
}
