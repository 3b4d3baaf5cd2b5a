using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Scenery that stands in front of land to build on, and so fades while the player is building.</summary>
public sealed class SeeThroughWhilePlacing(SpriteRenderer picture) : Behaviour
{
    const float FadedAlpha = 0.3f;
    const float FadeSeconds = 0.2f;

    protected override void OnCreate() => ListenWhileEnabled<bool>(GameEvents.Current.ShowInteractiveBubbleUIEvent, _ => Fade());

    void Fade()
    {
        var isPlacing = PlaceHUD.instance is { IsOpen: true, State: PlaceHUDState.Shop or PlaceHUDState.Move };
        picture.KillTweens();
        picture.TintTo(Color.White.WithAlpha(isPlacing ? FadedAlpha : 1), FadeSeconds);
    }
}
