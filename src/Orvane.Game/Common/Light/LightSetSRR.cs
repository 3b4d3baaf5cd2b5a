namespace Orvane.Game.Common;

/// <summary>Shows a sprite, such as a lit window, only by night.</summary>
public sealed class LightSetSRR(SpriteRenderer spriteRenderer) : LampListener
{
    public override void OnLightChangeEventCalled(bool lightSwitch) => spriteRenderer.IsEnabled = lightSwitch;
}
