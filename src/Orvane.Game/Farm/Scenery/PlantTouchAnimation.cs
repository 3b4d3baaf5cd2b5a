using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A tree, a bush or a flower of the scenery, which wobbles when it is tapped.</summary>
public sealed class PlantTouchAnimation(SpriteRenderer _SpriteRenderer, PlantTouchAnimation.Wobble wobble) : Behaviour
{
    public const float GrowSeconds = 1;

    const float FadeSeconds = 0.75f;
    const float ShrunkScale = 0.3f;

    Vector2 DefaultScale;
    Tween? wobbling;

    public enum AnimationEnum { 抖动, 摇摆, 缩放 }

    public bool Hide { get; private set; }
    public bool OnAnimation => wobbling is { IsPlaying: true };

    public void OnTouch()
    {
        if (OnAnimation) return;
        GameSoundAudioSource.instance.PlayOneShot("Grass");
        wobbling = wobble._animation switch
        {
            AnimationEnum.抖动 => Node.PunchPosition(new Vector2(wobble.Range, 0), wobble.Time, vibrations: 10),
            AnimationEnum.摇摆 => Node.PunchRotation(wobble.Range, wobble.Time),
            _ => Node.PunchScale(new Vector2(wobble.Range), wobble.Time),
        };
    }

    /// <summary>Grows the plant in, or shrinks it away.</summary>
    public void Show(bool IsShow, bool IsAnimation)
    {
        Hide = !IsShow;
        var (scale, tint) = IsShow ? (DefaultScale, Color.White) : (new Vector2(ShrunkScale), Color.White.WithAlpha(0));
        if (IsAnimation)
        {
            Node.ScaleTo(scale, GrowSeconds).Eased(Ease.OutBack);
            _SpriteRenderer.TintTo(tint, FadeSeconds);
        }
        else (Node.Scale, _SpriteRenderer.Tint) = (scale, tint);
    }

    protected override void OnCreate()
    {
        DefaultScale = Node.Scale;
        Node.Tag = Tags.Plant;
        var size = _SpriteRenderer.Sprite!.Size;
        var pivot = (Vector2)_SpriteRenderer.Sprite.Image.Pivot / Sprite.PixelsPerUnit;
        Node.Add(new BoxCollider(size, size / 2 - pivot) { IsTrigger = true });
    }

    /// <param name="Range">In cells for a shake, degrees for a sway and scale for a bounce.</param>
    /// <param name="Time">In seconds.</param>
    public sealed record Wobble(AnimationEnum _animation, float Range, float Time);
}
