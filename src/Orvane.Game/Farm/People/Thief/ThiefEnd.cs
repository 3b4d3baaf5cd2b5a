/*
 * Turns off the glow that ThiefGo turned on, and succeeds at once.
 */
namespace Orvane.Game.Farm;

/// <summary>Ends the alarm.</summary>
public sealed class ThiefEnd : TreeTask
{
    protected override void OnExecute()
    {
        GameUI.Instance.ThiefGlowUIIsOn(false);
        End(true);
    }
}
