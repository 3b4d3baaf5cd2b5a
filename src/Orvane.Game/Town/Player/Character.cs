/*
 * Walks the player's character and switches it between walking, sitting and sleeping. Directions
 * reach it through the input module's event and are only stored; the physics step then turns the
 * stored direction into movement, facing, footsteps and the place of the interaction sensor.
 * Sitting and sleeping shut the input module, and 空闲 opens it again, so control comes back only
 * through that call.
 */
namespace Orvane.Game.Town;

/// <summary>The one whom the player walks about the town.</summary>
public sealed partial class Character : Behaviour
{
    const float 互动距离 = 0.25f;
    const float 互动范围 = 0.5f;

    static readonly Vector2 互动位置XY偏移 = new(0.25f);

    readonly PlayerRules rules = Runtime.Current.Data.Sheet<PlayerRules>();
    readonly FootstepScriptableObject FootstepData = Runtime.Current.Data.Sheet<FootstepScriptableObject>();
    readonly Body _MyRigidbody2D;
    readonly SoundSource FootstepAudioSource;
    float NowFootstepTime;
    Vector2 互动前位置;

    public static Character _Instantiate => Live.Get<Character>();

    /// <summary>A factor on the speed. Tools and curtains hold the character still with 0.</summary>
    public float 速率 { get; set; } = 1;

    /// <summary>Where the player last asked to go, at any length.</summary>
    public Vector2 移动方向 { get; private set; }

    /// <summary>One cell up, down, left or right.</summary>
    public Vector2 面向方向 { get; set; } = -Vector2.UnitY;

    public Vector2 玩家位置 => Node.Position;

    /// <summary>Seated.</summary>
    public bool 互动中 { get; private set; }

    public RangeSensor 互动传感器 { get; }
    public 输入模块 _输入模块 { get; } = new();
    public AnimatorManager _AnimatorManager { get; }
    public PlayerHandItem _PlayerHandItem { get; }

    /// <summary>The map that the character stands in.</summary>
    public TownMapManager? _TownMapManager => TownGameManager.instance.MapAt(玩家位置);

    public void 更新移动方向(Vector2 direction) => 移动方向 = direction;

    /// <summary>
    /// A quarter cell ahead of the character: facing (0, -1) gives an offset of (0, -0.25).
    /// </summary>
    public Vector2 获取碰撞位置() => 玩家位置 + 面向方向 * 互动位置XY偏移;

    public void 坐下(Node seat, Vector2 facing)
    {
        互动中 = _MyRigidbody2D.IsKinematic = true;
        StopListening();
        _AnimatorManager.设置动画器状态(角色动画状态.Sit);
        // Must be saved before the move to the seat, since 坐下到站起 puts the character back here.
        互动前位置 = 玩家位置;
        Node.Position = seat.Position;
        面向方向 = facing;
    }

    public void 坐下到站起()
    {
        Node.Position = 互动前位置;
        空闲();
    }

    public void 空闲()
    {
        互动中 = _MyRigidbody2D.IsKinematic = false;
        _输入模块.类型 = 输入类型.玩家输入;
        _AnimatorManager.设置动画器状态(角色动画状态.Unarmed);
    }

    public void 睡觉()
    {
        互动中 = false;
        StopListening();
    }

    /// <summary>Has every trigger that the character stands in notice it afresh.</summary>
    public void 刷新碰撞体() => _MyRigidbody2D.ForgetContacts();

    protected override void OnCreate()
    {
        Live.Register(this);
        _输入模块.DirectionEvent.Listen(更新移动方向);
        FollowWardrobe(InventoryManager._Instantiate);
    }

    protected override void OnPhysicsStep()
    {
        var pace = TownGameManager.instance.HP <= TownGameManager.TiredHP ? rules.TiredPace : 1;
        // Only the heading of the direction counts, because it is cut to unit length; a joystick
        // pull of length 10 walks no faster than a key.
        _MyRigidbody2D.MoveTo(_MyRigidbody2D.Position + 移动方向.Unit() * (rules.移动速度 * 速率 * pace * Time.Delta));
        // With no direction or a speed factor of 0, the last facing is kept and no footstep time
        // builds up.
        if (移动方向 != Vector2.Zero && 速率 > 0)
        {
            面向方向 = FacingFor(移动方向);
            CountFootsteps();
        }
        // The sensor keeps its last place while the character is seated or a slot is chosen.
        if (互动中 || InventoryManager._Instantiate.InteractionIndex != PlayerHandItem.NoSlot) return;
        // The two offsets add up to half a cell, so facing (1, 0) puts the sensor at (0.5, 0).
        互动传感器.Node.LocalPosition = 面向方向 * (互动位置XY偏移 + new Vector2(互动距离));
    }

    /// <summary>An exact diagonal faces up or down.</summary>
    static Vector2 FacingFor(Vector2 direction) =>
        MathF.Abs(direction.Y) >= MathF.Abs(direction.X) ? new(0, MathF.Sign(direction.Y)) : new(MathF.Sign(direction.X), 0);

    void CountFootsteps()
    {
        // Standing still does not reset the count, so a part-finished step carries over to the
        // next walk.
        NowFootstepTime += Time.Delta;
        if (NowFootstepTime < rules.FootstepTime) return;
        NowFootstepTime = 0;
        PlayFootstepAudio();
    }

    void PlayFootstepAudio()
    {
        var kind = FootstepData.KindOf(_TownMapManager?.GroundAt(玩家位置), TownGameManager.instance.Season);
        if (FootstepData.GetAudio(kind, out var clip)) FootstepAudioSource.PlayOneShot(clip);
    }

    void StopListening()
    {
        _输入模块.类型 = 输入类型.无;
        // The module passes on only directions whose source matches its type, so this zero must
        // name the type just set. Without it the last direction would stay stored and go on moving
        // the character.
        _输入模块.更新方向输入(Vector2.Zero, 输入类型.无);
    }
}
