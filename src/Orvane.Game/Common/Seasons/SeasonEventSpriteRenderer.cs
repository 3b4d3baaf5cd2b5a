/*
 * Puts the season's sprite on the renderer; an undefined season value gets spring's.
 */
namespace Orvane.Game.Common;

public sealed class SeasonEventSpriteRenderer(SpriteRenderer spriteRenderer, BySeason<Sprite> sprites) : SeasonListener
{
    public override void OnDateChangeEventCalled(Seasons data) => spriteRenderer.Sprite = sprites[data];
}
