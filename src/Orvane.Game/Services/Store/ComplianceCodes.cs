namespace Orvane.Game.Services;

/// <summary>The answers of the store's age check that the game acts on.</summary>
public static class ComplianceCodes
{
    public const int LoginSuccess = 500;
    public const int Exited = 1000;
    public const int SwitchAccount = 1001;
    public const int AgeLimit = 1100;
    public const int InvalidClientOrNetworkError = 1200;
    public const int RealNameStopped = 9002;
}
