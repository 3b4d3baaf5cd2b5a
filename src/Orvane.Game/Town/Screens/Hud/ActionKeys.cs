namespace Orvane.Game.Town;

/// <summary>Lets keys press a button of the action bar, whenever a finger could.</summary>
sealed class ActionKeys(Button button, params Key[] keys) : Behaviour
{
    protected override void OnFrame()
    {
        var events = Runtime.Input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i] is not InputEvent.KeyDown { IsRepeat: false } down || Array.IndexOf(keys, down.Key) < 0) continue;
            if (Runtime.System<UiSystem>().TopAt(button.ScreenRect.Centre) == button) button.Click();
        }
    }
}
