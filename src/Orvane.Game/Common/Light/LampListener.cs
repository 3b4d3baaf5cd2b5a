namespace Orvane.Game.Common;

/// <summary>Something that looks different while the night lights burn. It takes on the right look as soon as it is enabled.</summary>
public abstract class LampListener : Behaviour
{
    public abstract void OnLightChangeEventCalled(bool LightSwitch);

    protected override void OnCreate() => ListenWhileEnabled<bool>(GameEvents.Current.OnLightChangeEvent, OnLightChangeEventCalled);

    protected override void OnEnable() => OnLightChangeEventCalled(Live.Find<GlobalLightManager>()?.GetIsLight() ?? false);
}
