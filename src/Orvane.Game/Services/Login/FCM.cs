/*
 * Halts the game by setting the time scale to 0 and showing a backdrop with a panel. Build creates
 * it hidden, and LoginManager opens it when the store's age check answers AgeLimit. From there the
 * player either quits or starts the coroutine that returns to the title scene, logs the account
 * out and closes the panel.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Services;

/// <summary>The age-limit panel. It stops the game until the player changes account or quits.</summary>
public sealed class FCM : Behaviour
{
    const string SceneName = GameScenes.TitleName;
    const float PollSeconds = 0.1f;

    public required Widget Background { get; init; }
    public required Widget FarmCanvasGroup { get; init; }
    public required Button 切换账号Button { get; init; }
    public required Button 退出游戏Button { get; init; }

    public Signal SaveGameEvent { get; } = new();

    public static FCM Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(FCM), CanvasOrder.Store);
        var background = canvas.AddBackdrop();
        var panel = new Panel(background, "防沉迷提示").Wide(860).AsColumn(gap: 32);
        panel.AddIcon("icon/clock", side: 144);
        panel.AddText("根据未成年人保护的相关规定，\n当前账号暂时无法进入游戏。");
        panel.AddText("休息一下吧，农场会等你回来。", Theme.Note);
        var answers = panel.Row(gap: 56);
        var limit = canvas.Add(new FCM
        {
            Background = background,
            FarmCanvasGroup = panel,
            退出游戏Button = answers.AddButton("退出游戏", ButtonLook.Danger),
            切换账号Button = answers.AddButton("切换账号"),
        });
        // Find gives null where no world is running, and then nothing is saved.
        limit.SaveGameEvent.Listen(static () => WorldManager.Find()?.SaveFile());
        return limit;
    }

    public void Open()
    {
        Time.Scale = 0;
        Show(true);
        // Saves on opening, since the player may quit from here.
        SaveGameEvent.Raise();
    }

    public void Close()
    {
        Time.Scale = 1;
        Show(false);
    }

    protected override void OnCreate()
    {
        切换账号Button.Clicked.Listen(切换账号);
        退出游戏Button.Clicked.Listen(退出游戏);
        Show(false);
    }

    void Show(bool isShown) => Background.IsActive = FarmCanvasGroup.BlocksTaps = isShown;

    void 切换账号()
    {
        FarmCanvasGroup.BlocksTaps = false;
        Run(切换账号IEnumerator());
    }

    void 退出游戏() => Runtime.Device.Quit();

    IEnumerable<Wait> 切换账号IEnumerator()
    {
        if (Runtime.Scenes.Active?.Name != SceneName)
        {
            // Open left the scale at 0, and Close runs only at the end, so time is restarted
            // before the scene change and the polling.
            Time.Scale = 1;
            Runtime.Scenes.Load(SceneName);
        }
        while (Runtime.Scenes.Active?.Name != SceneName) yield return Wait.Seconds(PollSeconds);

        var store = Runtime.Service<IStore>();
        store.Logout();
        store.ExitCompliance();
        // Listeners are called while ID still holds the old account; LoginManager.LogOut empties
        // ID first.
        LoginManager.instance.IsLoginEvent.Raise(false);
        LoginManager.instance.ID = "";
        Close();
    }
}
