using Orvane.Game.Services;

namespace Orvane.Game.Common;

// The curtain, and the ways out of a world behind it.
public abstract partial class WorldManager
{
    const float CurtainSeconds = 0.25f;

    /// <summary>The build index of the scene that follows a restart.</summary>
    protected virtual int RestartScene => GameScenes.Title;

    protected static GameMainUI _GameMainUI => GameMainUI.Instance;

    static Widget Curtain => _GameMainUI.Transitionbackground;

    /// <summary>Deletes the saves of both worlds.</summary>
    public void RestartGame() => LeaveFor(RestartScene, () =>
    {
        SaveManager.DeleteFile();
        TownWeather.Current.Today = 天气类型.晴天;
    });

    public void Logout() => LeaveFor(GameScenes.Title, () =>
    {
        SaveFile();
        Runtime.Service<IStore>().Logout();
        ForgetAccount();
    });

    /// <summary>The store has switched accounts, and sees to the logout itself.</summary>
    public void ExitGame()
    {
        SaveFile();
        LeaveFor(GameScenes.Title, ForgetAccount);
    }

    protected static IEnumerable<Wait> OpenCurtain()
    {
        Curtain.KillTweens();
        Curtain.FadeTo(0, CurtainSeconds);
        yield return Wait.Seconds(CurtainSeconds);
        Curtain.IsActive = false;
    }

    /// <summary>Ends this manager's routines, the autosave among them, and changes scene behind the curtain.</summary>
    protected virtual void LeaveFor(int buildIndex, Action behindCurtain)
    {
        StopRoutines();
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Through(CloseCurtain());
            behindCurtain();
            HasLoaded = false;
            Runtime.Scenes.Load(buildIndex);
        }
    }

    static void ForgetAccount() => LoginManager.Find()?.ID = "";

    static IEnumerable<Wait> CloseCurtain()
    {
        Curtain.KillTweens();
        Curtain.IsActive = true;
        Curtain.FadeTo(1, CurtainSeconds);
        yield return Wait.Seconds(CurtainSeconds);
    }
}
