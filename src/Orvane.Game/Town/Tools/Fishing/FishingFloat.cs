/*
 * Builds its pictures once and stays hidden until Cast puts it on the water and lays the line from
 * the rod's tip to the float. The line is a chain of short straight sprites that together look
 * like a curve. It is laid only in Cast, so it does not follow an angler who moves afterwards.
 */
namespace Orvane.Game.Town;

/// <summary>The float bobbing among its ripples, and the line that runs to it from the rod.</summary>
public sealed class FishingFloat : Node
{
    const int LinePieces = 6;
    const float LineWidth = 0.04f;
    const float Sag = 0.18f;

    static readonly Vector2 Eyelet = new(0, 0.15f);

    readonly SpriteRenderer[] line = new SpriteRenderer[LinePieces];

    public FishingFloat(Node hand) : base(hand, nameof(FishingFloat))
    {
        IsActive = false;
        this.AddAnimator(AnimatorController.Get("fishing/ripple"), new Vector2(0, -0.12f)).Renderer!.Layer = SortingLayer.Floor;
        this.AddAnimator(AnimatorController.Get("fishing/float"));
        for (var i = 0; i < LinePieces; i++) line[i] = this.AddSprite(Sprites.Get("fishing/line"), order: 1);
    }

    public void Cast(Vector2 spot, Character angler)
    {
        (Position, IsActive) = (spot, true);
        // The node must already stand at the spot, as the tip is measured from there.
        var tip = ToLocal(angler.玩家位置 + RodTip(angler.面向方向));
        for (var i = 0; i < LinePieces; i++) Stretch(line[i], Along(tip, (float)i / LinePieces), Along(tip, (i + 1f) / LinePieces));
    }

    /// <summary>Where the pictures of the cast rod end, measured from the angler's feet.</summary>
    static Vector2 RodTip(Vector2 facing) => facing switch
    {
        { Y: > 0 } => new Vector2(0.53f, 1.4f),
        { Y: < 0 } => new Vector2(-0.03f, -0.35f),
        _ => new Vector2(facing.X * 1.03f, 0.97f),
    };

    /// <summary>
    /// The sag is nothing at either end and deepest halfway: at share 0.5 it is 4 * 0.18 * 0.25 =
    /// 0.18.
    /// </summary>
    static Vector2 Along(Vector2 tip, float share) => Vector2.Lerp(tip, Eyelet, share) - Vector2.UnitY * (4 * Sag * share * (1 - share));

    static void Stretch(SpriteRenderer piece, Vector2 from, Vector2 to)
    {
        // The middle, angle and length together make the piece span exactly from one point to the
        // other.
        piece.Node.LocalPosition = (from + to) / 2;
        piece.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        piece.Size = new Vector2(Vector2.Distance(from, to), LineWidth);
    }
}
