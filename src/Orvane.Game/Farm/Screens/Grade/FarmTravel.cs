using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Going to another farm, which has to be bought first.</summary>
public static class FarmTravel
{
    public static bool IsForSale(FarmPlan plan) => !SaveManager.Load<bool>(plan.SaveName, SaveFiles.GameInfo, out _);

    public static void Visit(FarmPlan plan, int price)
    {
        var here = GameManager.instance;
        if (IsForSale(plan)) ConfirmUI.Instance.Ask($"是否购买{plan.title}！{price}<sprite name=\"Gold\">", Buy);
        else if (SaveManager.LoadOr(plan.SaveName, SaveFiles.GameInfo, false)) here.TravelTo(plan.BuildIndex);

        void Buy()
        {
            if (!here.TryRemoveGold(price, "buying a farm")) return;

            // The deed and the payment reach the disk in one write.
            WorldManager.SaveDeed(plan.SaveName, "buying a farm");
            here.SaveFile();
            here.TravelTo(plan.BuildIndex);
        }
    }
}
