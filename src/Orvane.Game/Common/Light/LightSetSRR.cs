namespace Orvane.Game.Common;

/// <summary>Shows a sprite, such as a lit window, only by night.</summary>
public sealed class LightSetSRR(SpriteRenderer _SpriteRenderer) : LampListener
{
    public override void OnLightChangeEventCalled(bool LightSwitch) => _SpriteRenderer.IsEnabled = LightSwitch;
}
