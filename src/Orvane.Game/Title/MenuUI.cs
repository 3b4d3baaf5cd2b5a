/*
 * Leads the player from the logo to a world. OnStart hides the buttons behind the mask and runs
 * StartIEnumerator, which readies the login manager, waits for it and fades the mask away. Connect
 * then listens for login events, and OfferModes shows the mode buttons once the store awaits a
 * mode. Both buttons and the manager's OpenGameEvent end in OpenWorld, which acts only once.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Title;

/// <summary>The title menu: shows the logo while the store starts, logs the player in and opens a world.</summary>
public sealed class MenuUI : Behaviour
{
    const float LogoFadeSeconds = 0.5f;
    const float LogoSeconds = 1.5f;
    const float AfterLogoSeconds = 0.75f;
    const float ReturnSeconds = 0.5f;
    const float MaskSeconds = 0.25f;
    const float PollSeconds = 0.1f;
    const int MostPolls = 100;

    // Every scene sets its own, so a low-quality farm does not slow the title after it.
    const int FrameRate = 60;

    bool isLeaving;

    public required Widget StartMask { get; init; }
    public required Widget Logo { get; init; }
    public required Button StoreLoginButton { get; init; }
    public required Button 经典模式Button { get; init; }
    public required Button 小镇模式Button { get; init; }
    public required Widget FrameCanvasGroup { get; init; }

    IStore Store => Runtime.Service<IStore>();

    protected override void OnStart()
    {
        Runtime.Device.TargetFrameRate = FrameRate;
        StoreLoginButton.OnClick(Login);
        经典模式Button.OnClick(OpenGameMode_1);
        小镇模式Button.OnClick(OpenGameMode_2);
        StartMask.IsActive = true;
        Logo.IsActive = StoreLoginButton.IsActive = 经典模式Button.IsActive = 小镇模式Button.IsActive = false;
        Run(StartIEnumerator());
    }

    static void Login() => LoginManager.instance.Login();

    IEnumerable<Wait> StartIEnumerator()
    {
        var manager = LoginManager.Find() ?? LoginManager.Build();
        // Read before Init, so that a manager which is ready at once still gets the logo on a
        // first start. One that was ready already means a short wait instead.
        var isReturning = manager.IsInit;
        if (!isReturning) manager.Init();
        yield return isReturning ? Wait.Seconds(ReturnSeconds) : Wait.Through(ShowLogo());
        // Gives up after 100 waits of 0.1 seconds, about 10 seconds, and the player is then told
        // to restart.
        for (var polls = 0; !manager.IsInit && polls < MostPolls; polls++) yield return Wait.Seconds(PollSeconds);

        StartMask.FadeTo(0, MaskSeconds);
        yield return Wait.Seconds(MaskSeconds);
        // A faded mask is still solid, so it has to be switched off before the buttons beneath can
        // be tapped.
        StartMask.IsActive = false;
        if (manager.IsInit) Connect(manager);
        else AndroidProcessData.ToastStringShow("SDK初始化失败！请重启游戏！");
    }

    IEnumerable<Wait> ShowLogo()
    {
        (Logo.Alpha, Logo.IsActive) = (0, true);
        // The fade takes 0.5 of the 1.5 seconds, which leaves the logo fully visible for about
        // one. The fade out likewise ends 0.25 seconds before the routine does.
        Logo.FadeTo(1, LogoFadeSeconds);
        yield return Wait.Seconds(LogoSeconds);
        Logo.FadeTo(0, LogoFadeSeconds);
        yield return Wait.Seconds(AfterLogoSeconds);
    }

    void Connect(LoginManager manager)
    {
        Store.CheckForcedUpdate();
        // The listeners go on before IsLogin is called, so that an event raised during that call
        // is heard.
        manager.IsLoginEvent.Listen(IsLogin);
        manager.OpenGameEvent.Listen(OpenGameMode_2);
        manager.IsLogin();
        Run(OfferModes());
    }

    IEnumerable<Wait> OfferModes()
    {
        yield return Wait.Until(() => Store.AwaitsMode);
        OpenMode();
    }

    void IsLogin(bool isLogin) => StoreLoginButton.IsActive = !isLogin;

    void OpenMode() => 经典模式Button.IsActive = 小镇模式Button.IsActive = true;

    void OpenGameMode_1()
    {
        // The town is the answer both when no map was saved and when the saved one is not a world.
        var lastMap = SaveManager.LoadOr(SaveKeys.LastMap, SaveFiles.GameInfo, GameScenes.Town);
        OpenWorld(GameScenes.IsWorld(lastMap) ? lastMap : GameScenes.Town);
    }

    void OpenGameMode_2() => OpenWorld(GameScenes.Town);

    void OpenWorld(int buildIndex)
    {
        // Choosing a mode makes the store let the player in, and that must not send them to the town instead.
        if (isLeaving) return;
        isLeaving = true;
        Store.ModeChosen();
        // Stops further taps on the buttons while the mask fades in.
        FrameCanvasGroup.BlocksTaps = false;
        StartMask.IsActive = true;
        StartMask.FadeTo(1, MaskSeconds);
        // Waits as long as the fade takes, so that the scene changes behind a full mask.
        After(MaskSeconds, () => Runtime.Scenes.Load(buildIndex));
    }
}
