namespace Orvane.Game.Services;

/// <summary>The store's account service. Its answers come on the game's own loop.</summary>
public interface IStore
{
    /// <summary>The age check of a restored account is waiting for <see cref="ModeChosen"/>.</summary>
    bool AwaitsMode { get; }

    void Initialise(StoreOptions core, IReadOnlyList<ComplianceOptions> further);

    /// <param name="handler">Is given one of the <see cref="ComplianceCodes"/>, or another code, and a message.</param>
    void RegisterComplianceHandler(Action<int, string> handler);

    /// <summary>The account that an earlier run left logged in, if any.</summary>
    Task<StoreAccount?> CurrentAccount();

    /// <summary>The task is cancelled if the player closes the store's login.</summary>
    Task<StoreAccount> Login(IReadOnlyList<string> scopes);

    void Logout();

    void StartCompliance(string unionId);

    void ModeChosen();

    void ExitCompliance();

    void CheckForcedUpdate();

    /// <summary>Gives the store's answer, or fails with a <see cref="StoreException"/>.</summary>
    Task<string> SubmitScores(IReadOnlyList<LeaderboardScore> scores);

    void OpenLeaderboard(string leaderboardId, string collection);
}
