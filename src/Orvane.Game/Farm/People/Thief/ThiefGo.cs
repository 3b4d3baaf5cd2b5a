/*
 * Turns on the thief glow, which ThiefEnd turns off again, plays the warning once and succeeds
 * without waiting.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Raises the alarm.</summary>
public sealed class ThiefGo : TreeTask
{
    protected override void OnExecute()
    {
        GameUI.Instance.ThiefGlowUIIsOn(true);
        GameSoundAudioSource.instance.PlayOneShot("ThiefWarning");
        End(true);
    }
}
