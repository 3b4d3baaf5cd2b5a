using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;

namespace Orvane.Game.Services;

/// <summary>Brings each kind of reward to whoever takes it in the world that the player is in.</summary>
public static class Rewards
{
    public static bool HasReceiver(ADReward reward) => ReceiverOf(reward.name) is not null;

    public static void Pay(ADReward reward) => ReceiverOf(reward.name)?.Invoke(reward.number);

    static Action<int>? ReceiverOf(string kind) => (kind, WorldManager.Find()) switch
    {
        (ADReward.Gold, GameManager { HasLoaded: true }) => gold => AddtemIconUI.AddItemIconGold(gold, "a reward"),
        (ADReward.Gift, GameManager { HasLoaded: true }) => gifts => AddtemIconUI.AddItemIconGift(gifts, Vector2.Zero, isWorld: false, "a reward"),
        (ADReward.Gold, TownGameManager { HasLoaded: true }) => PayTownGold,
        (ADReward.Gold, _) => gold => AddToSave(SaveKeys.Gold, "gold", gold, Runtime.Current.Data.Sheet<StartingValues>().Gold),
        (ADReward.Gift, _) => KeepGiftsForTheFarm,
        (ADReward.Seed, TownGameManager) => TownFarmShop.instance.AdSeedAward,
        (ADReward.Tool, TownGameManager) => TownFarmShop.instance.AdToolAward,
        (ADReward.NewcomersGift, TownGameManager) => _ => GiveNewcomersGift(),
        (ADReward.Watering, TownGameManager town) => _ => town._TownMapManagers[0].OneclickWatering(),
        _ => null,
    };

    static void PayTownGold(int gold)
    {
        HintUI.ShowInfo($"获得：{PriceLabel.InGold(gold)}");
        WorldManager.Current.AddGold(gold, "a reward");
    }

    static void KeepGiftsForTheFarm(int gifts)
    {
        AddToSave(SaveKeys.Gift, "gifts", gifts, unsaved: 0);
        if (WorldManager.Find() is TownGameManager) HintUI.ShowInfo($"已送到农场：{PriceLabel.In("Gift", gifts)}");
    }

    static void GiveNewcomersGift()
    {
        Ollie.Instance.Close();
        InventoryManager._Instantiate.Ad();
        HintUI.ShowInfo("新手礼包已放进背包！", Sprites.Get("icon/backpack"));
    }

    /// <summary>
    /// For a wallet that no running world holds: the next one to load it finds the amount there. It is the player's from now on,
    /// so the ledger hears of it now, and not as something that loading brought.
    /// </summary>
    static void AddToSave(string key, string owner, int amount, int unsaved)
    {
        var was = SaveManager.LoadOr(key, SaveFiles.GameInfo, unsaved);
        var total = (int)Math.Min((long)was + amount, int.MaxValue);
        SaveManager.Save(key, total, SaveFiles.GameInfo);
        Ledger.Enter("a reward", owner, (long)total - was);
    }
}
