namespace Orvane.Game.Town;

/// <summary>Buttons for the action bar, and what each of them does.</summary>
public sealed class ActionMenu
{
    readonly List<HandItemInfo> buttons = [];
    readonly List<Action> actions = [];

    public IReadOnlyList<HandItemInfo> Buttons => buttons;

    public void Add(HandItemInfo button, Action action)
    {
        buttons.Add(button);
        actions.Add(action);
    }

    public void Add(string EventName, Sprite icon, Action action, string? label = null) =>
        Add(new HandItemInfo(icon, EventName, label), action);

    /// <summary>Runs the first action of this name, if there is one.</summary>
    public void Send(string EventName)
    {
        if (buttons.FindIndex(button => button.EventName == EventName) is >= 0 and var index) actions[index]();
    }
}
