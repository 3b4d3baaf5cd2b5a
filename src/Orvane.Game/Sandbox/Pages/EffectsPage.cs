/*
 * Fires four particle effects in the world beside the player, one for each button. The effects are
 * built from positions in the yard, not inside the page's layout, and most draw a random or fixed
 * choice from the plan.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Sandbox;

sealed class EffectsPage : SandboxPage
{
    const float DropSeconds = 8;
    const float PoseSeconds = 0.5f;
    const float BurstHeight = 1;
    const int Sparks = 30;

    static readonly Vector2 BesidePlayer = new(2, 0);

    public EffectsPage(Widget dock, SandboxPlan plan) : base(dock, "粒子", "粒子特效", "特效出现在你的右边。\n走到掉落物上，它会飞进旧口袋或旧背包。")
    {
        var row = this.Row(gap: 12);
        AddAction(row, "掉落物", () => 掉落物Particle.Build(Spot, DropSeconds).Fire(Dice.Pick(plan.Drops), 1));
        AddAction(row, "像素破碎", () => Shatter(Dice.Pick(plan.Breakables)));
        // The burst starts 1 above Spot and is given -1, which cancels that lift; Shatter starts
        // at Spot itself and passes 0.
        AddAction(row, "渐变碎片", () => 破碎像素Particle.Build(Spot + Vector2.UnitY * BurstHeight).Fire(plan.Confetti, -BurstHeight));
        AddAction(row, "自毁特效", Sparkle);
    }

    /// <summary>
    /// Worked out anew at each use, so an effect follows the player's position at the moment of the
    /// press.
    /// </summary>
    static Vector2 Spot => Character._Instantiate.玩家位置 + BesidePlayer;

    void Shatter(Sprite sprite)
    {
        var whole = Root.AddSprite(sprite, Spot).Node;
        // The whole sprite stands for half a second first. Its position is read before Destroy, so
        // the fragments start where it stood.
        whole.After(PoseSeconds, () =>
        {
            GameSoundAudioSource.instance.PlayOneShot("RockBreak");
            破碎像素Particle.Build(whole.Position).Fire(sprite, PlaneTransformY: 0);
            whole.Destroy();
        });
    }

    void Sparkle()
    {
        var node = Root.Child("Sparks", Spot);
        var emitter = node.Add(new Emitter
        {
            Sprites = [Sprites.Get("particle/sparkle/1"), Sprites.Get("particle/sparkle/2")], Life = new Spread(0.6f, 1), Gravity = 9,
            VelocityX = new Spread(-2.5f, 2.5f), VelocityY = new Spread(3, 7),
        });
        // The page keeps no reference to the node; from here its life is left to FX自动销毁管理.
        node.Add(new FX自动销毁管理(emitter, Sparks)).StarFX();
    }
}
