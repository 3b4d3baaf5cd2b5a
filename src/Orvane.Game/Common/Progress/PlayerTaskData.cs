namespace Orvane.Game.Common;

/// <summary>The player's honours, which are earned in both worlds.</summary>
public sealed class PlayerTaskData : Behaviour
{
    /// <summary>Followed by the name of what a visitor has bought.</summary>
    public const string PurchaseTask = "购买";

    public const string GreetingTask = "打招呼";
    public const string HarvestTask = "收获作物";
    public const string FishingTask = "钓鱼";

    readonly List<PlayerHonorInfo> honors = [];

    public static PlayerTaskData Instance => Live.Get<PlayerTaskData>();

    public IReadOnlyList<PlayerHonorInfo> HonorInfos => honors;

    /// <summary>Counts one completion towards the first honour that has this task.</summary>
    public static void FinishHonor(string taskName)
    {
        var honors = Instance.honors;
        var at = honors.FindIndex(honor => honor.TaskName == taskName);
        if (at >= 0 && honors[at].Progress < honors[at].Index) honors[at] = honors[at] with { Progress = honors[at].Progress + 1 };
    }

    /// <summary>Pays the reward of a reached goal, once. The result says only whether there is such an honour.</summary>
    public bool ReceiveHonor(string honorName)
    {
        var at = IndexOf(honorName);
        if (at < 0) return false;
        if (!honors[at].CanCollect) return true;
        honors[at] = honors[at] with { IsGet = true };
        WorldManager.Current.AddGold(honors[at].AwardCount, "an honour");
        return true;
    }

    /// <summary>
    /// Takes the progress from a save. An honour that is no longer authored stays until it has been collected: the log says so,
    /// but as nothing of it is lost, no copy of the file need be kept.
    /// </summary>
    public void LoadHonorData(IEnumerable<PlayerHonorInfo> listData)
    {
        foreach (var saved in listData)
        {
            var at = IndexOf(saved.HonorName);
            if (at >= 0)
            {
                var progress = SaveLimits.Within(saved.Progress, 0, honors[at].Index, SaveFiles.GameInfo, $"The progress of '{saved.HonorName}'");
                honors[at] = honors[at] with { Progress = progress, IsGet = saved.IsGet };
            }
            else if (saved.IsGet)
            {
                SaveLimits.LeftOut(SaveFiles.GameInfo, $"the honour '{saved.HonorName}'", "no such honour is authored, and it has been collected");
            }
            else
            {
                Log.Info($"The honour '{saved.HonorName}' of {SaveFiles.GameInfo} is not authored; it is kept until it is collected.");
                honors.Add(saved);
            }
        }
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        honors.AddRange(Runtime.Data.Sheet<HonorTable>().Honors);
    }

    int IndexOf(string honorName) => honors.FindIndex(honor => honor.HonorName == honorName);
}
