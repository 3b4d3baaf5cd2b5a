namespace Orvane.Game.Services;

/// <summary>The player's store account, kept through every scene, and the game's answer to each outcome of the store's age check.</summary>
public sealed partial class LoginManager : Behaviour
{
    const int ScreenOrientation = 1;
    const string LoginScope = "basic_info";

    public enum SDKPlatform { MainStore, SecondStore, ThirdStore }

    public static LoginManager instance => Live.Get<LoginManager>();

    public bool IsInit { get; private set; }

    /// <summary>Only the main store does anything.</summary>
    public required SDKPlatform Platform { get; init; }

    /// <summary>The account's union id; empty while logged out.</summary>
    public string ID { get; set; } = "";

    public string Store_clientId => Runtime.Service<Settings>().StoreClientId;

    /// <summary>The age check has let the player in. A listener is called once.</summary>
    public Signal OpenGameEvent { get; } = new();

    /// <summary>True when an account is known, false when the player is or becomes logged out.</summary>
    public Signal<bool> IsLoginEvent { get; } = new();

    /// <summary>The age check asks for another account. A listener is called once.</summary>
    public Signal SwitchAccount { get; } = new();

    public required FCM _FCM { get; init; }

    string Store_clientToken => Runtime.Service<Settings>().StoreClientToken;

    IStore Store => Runtime.Service<IStore>();

    /// <summary>None in a game that was started past the title scene.</summary>
    public static LoginManager? Find() => Live.Find<LoginManager>();

    public static LoginManager Build(SDKPlatform platform = SDKPlatform.MainStore)
    {
        var node = Runtime.Current.Scenes.Persistent.Child(nameof(LoginManager));
        return node.Add(new LoginManager { Platform = platform, _FCM = FCM.Build(node) });
    }

    public void Init()
    {
        if (Platform == SDKPlatform.MainStore) Log.Guard(static manager => manager.StoreInit(), this);
    }

    /// <summary>Restores the login of an earlier run, if there was one.</summary>
    public void IsLogin()
    {
        if (Platform == SDKPlatform.MainStore) Run(StoreIsLogin());
    }

    public void Login()
    {
        if (Platform == SDKPlatform.MainStore) Run(StoreLoginAsync());
    }

    protected override void OnCreate() => Live.Register(this);

    void StoreInit()
    {
        Store.Initialise(
            new StoreOptions(Store_clientId, Store_clientToken, ScreenOrientation),
            [new ComplianceOptions(ShowsSwitchAccount: true, UsesAgeRange: false)]);
        Store.RegisterComplianceHandler(callback);
        IsInit = true;
    }

    IEnumerable<Wait> StoreIsLogin()
    {
        var restoring = Store.CurrentAccount();
        yield return Wait.Until(restoring);
        if (restoring is { IsCompletedSuccessfully: true, Result: { } account })
        {
            Admit(account, $"商店用户已登录![{account.UnionId}]");
            yield break;
        }
        IsLoginEvent.Raise(false);
        if (restoring.Exception?.InnerException is { } error) Log.Error($"商店登录错误！ {error.Message}");
    }

    IEnumerable<Wait> StoreLoginAsync()
    {
        var login = Store.Login([LoginScope]);
        yield return Wait.Until(login);
        if (login.IsCanceled)
        {
            AndroidProcessData.ToastStringShow("取消登录！");
            Log.Info("用户取消登录");
        }
        else if (login.Exception?.InnerException is { } error)
        {
            AndroidProcessData.ToastStringShow($"登录失败，出现异常：{error.Message}");
            Log.Error($"登录失败，出现异常：{error}");
        }
        else
        {
            Admit(login.Result, $"登录成功，当前用户 ID：{login.Result.UnionId}");
        }
    }

    void Admit(StoreAccount account, string logLine)
    {
        ID = account.UnionId;
        IsLoginEvent.Raise(true);
        Log.Info(logLine);
        Store.StartCompliance(ID);
    }

    void callback(int code, string message)
    {
        Log.Info($"{code} :{message}");
        switch (code)
        {
            case ComplianceCodes.LoginSuccess:
                AndroidProcessData.ToastStringShow("欢迎游玩！");
                IsLoginEvent.Clear();
                OnStoreOpenGame();
                break;
            case ComplianceCodes.Exited or ComplianceCodes.InvalidClientOrNetworkError:
                IsLoginEvent.Raise(false);
                break;
            case ComplianceCodes.SwitchAccount:
                LogOut();
                SwitchAccount.Raise();
                SwitchAccount.Clear();
                break;
            case ComplianceCodes.RealNameStopped:
                LogOut();
                break;
            case ComplianceCodes.AgeLimit:
                _FCM.Open();
                break;
            default:
                Log.Info("其他可选回调");
                break;
        }
    }

    void OnStoreOpenGame()
    {
        OpenGameEvent.Raise();
        OpenGameEvent.Clear();
    }

    void LogOut()
    {
        Store.Logout();
        ID = "";
        IsLoginEvent.Raise(false);
    }
}
