/*
 * Answers the game's store calls from records kept through one SaveStore. The login flag and the
 * account's id share one file, and each leaderboard's Standing is kept in another. CurrentAccount
 * and Login also set isRestored, which StartCompliance reads later to choose between reporting at
 * once and waiting for ModeChosen.
 */
namespace Orvane.Desktop;

/// <summary>A store with one account, which lives in the data folder beside the saves and so outlasts a restart of the game.</summary>
/// <param name="complianceCode">What its age check answers.</param>
sealed class LocalStore(Runtime runtime, IFileSystem files, int complianceCode) : IStore
{
    const string AccountFile = "Account";
    const string LeaderboardFile = "Leaderboards";
    const string UnionIdKey = "UnionId";
    const string LoggedInKey = "LoggedIn";

    readonly SaveStore records = new(runtime, files, "store");
    Action<int, string>? complianceHandler;
    bool isRestored;

    /// <summary>
    /// Runs before the first instance is made, so the contracts for bool and Standing are
    /// registered before a record is read or written.
    /// </summary>
    static LocalStore() => _ = SaveContracts.Add(StoreRecords.Default);

    public bool AwaitsMode { get; private set; }

    public void Initialise(StoreOptions core, IReadOnlyList<ComplianceOptions> further) => runtime.Log.Info($"The local store serves {core}.");

    public void RegisterComplianceHandler(Action<int, string> handler) => complianceHandler = handler;

    public Task<StoreAccount?> CurrentAccount()
    {
        isRestored = records.TryLoad(LoggedInKey, AccountFile, out bool isLoggedIn) && isLoggedIn;
        return Task.FromResult(isRestored ? Account() : null);
    }

    public Task<StoreAccount> Login(IReadOnlyList<string> scopes)
    {
        // The task stays open until the player answers the sheet; cancelling makes the caller's
        // await throw.
        var outcome = new TaskCompletionSource<StoreAccount>();
        StoreSheets.ShowLogin(runtime.Scenes.Persistent, Confirm, cancel: outcome.SetCanceled);
        return outcome.Task;

        void Confirm()
        {
            // A login made by hand is not a restored one, so the compliance check that follows
            // reports without waiting for a mode.
            isRestored = false;
            records.Save(LoggedInKey, true, AccountFile);
            outcome.SetResult(Account());
        }
    }

    public void Logout()
    {
        // Only the flag changes. The id stays on record, so the next login gives the same account.
        records.Save(LoggedInKey, false, AccountFile);
        ExitCompliance();
    }

    public void StartCompliance(string unionId)
    {
        AwaitsMode = isRestored && complianceCode == ComplianceCodes.LoginSuccess;
        if (!AwaitsMode) ReportCompliance();
    }

    public void ModeChosen()
    {
        if (!AwaitsMode) return;
        // Cleared before the handler is called, so a second ModeChosen reports nothing.
        AwaitsMode = false;
        ReportCompliance();
    }

    public void ExitCompliance() => AwaitsMode = false;

    public void CheckForcedUpdate() => runtime.Log.Info("The local store has no updates.");

    public Task<string> SubmitScores(IReadOnlyList<LeaderboardScore> scores)
    {
        // Each score is saved before the next is read, so two for one board both count: 5 then 3
        // on an empty Standing give a total of 8, a best of 5 and 2 submissions.
        foreach (var (leaderboardId, score) in scores) records.Save(leaderboardId, StandingOn(leaderboardId).With(score), LeaderboardFile);
        return Task.FromResult($"{scores.Count} recorded locally");
    }

    public void OpenLeaderboard(string leaderboardId, string collection) =>
        StoreSheets.ShowLeaderboard(runtime.Scenes.Persistent, StandingOn(leaderboardId));

    void ReportCompliance() => complianceHandler?.Invoke(complianceCode, "local store");

    Standing StandingOn(string leaderboardId) =>
        records.TryLoad<Standing>(leaderboardId, LeaderboardFile, out var standing) ? standing : new Standing(0, 0, 0);

    StoreAccount Account()
    {
        if (!records.TryLoad<string>(UnionIdKey, AccountFile, out var unionId))
        {
            // Made from the clock at first need, then saved, so later calls find the same id.
            unionId = $"local-{runtime.WallClock.GetUtcNow().UtcTicks:x}";
            records.Save(UnionIdKey, unionId, AccountFile);
        }
        return new StoreAccount(unionId);
    }
}
