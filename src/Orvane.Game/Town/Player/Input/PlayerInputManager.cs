using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Turns the joystick while a finger is on it, and the keys or the pad otherwise, into the character's direction.</summary>
public sealed class PlayerInputManager(输入模块 输入模块对象, FloatingJoystick Joystick) : Behaviour
{
    const float 摇杆死区 = 0.3f;
    const float JoystickGain = 10;

    // A key may come down and up again between two physics steps, and should still turn the character.
    Vector2 tapped;

    public enum 输入模式 { 无, 键盘, 触摸 }

    public static PlayerInputManager _Instantiate => Live.Get<PlayerInputManager>();

    public bool 启用输入 { get; set; } = true;
    public 输入模式 模式 => !启用输入 ? 输入模式.无 : Joystick.IsHeld ? 输入模式.触摸 : 输入模式.键盘;
    public Vector2 方向输入 { get; private set; }

    public static PlayerInputManager Build(Node parent, 输入模块 steered)
    {
        var node = parent.Child("PlayerInput");
        var joystick = new FloatingJoystick(new ScreenCanvas(node, "Joystick", CanvasOrder.Joystick));
        InventoryUIManager.Instance.HiddenUI.Add(joystick);
        InventoryUIManager.Instance.HiddenALLUI.Add(joystick);
        return node.Add(new PlayerInputManager(steered, joystick));
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnEnable() => Runtime.Input.Received += NoteTap;

    protected override void OnDisable() => Runtime.Input.Received -= NoteTap;

    protected override void OnPhysicsStep()
    {
        方向输入 = 模式 switch
        {
            输入模式.触摸 => PastDeadZone(Joystick.Direction) * JoystickGain,
            输入模式.键盘 => (Runtime.Input.Axes == Vector2.Zero ? tapped : Runtime.Input.Axes).Unit(),
            _ => Vector2.Zero,
        };
        tapped = Vector2.Zero;

        // Keys typed into a panel must not walk the character about behind it.
        if (方向输入 != Vector2.Zero && Joystick.IsCovered) 方向输入 = Vector2.Zero;
        输入模块对象.更新方向输入(方向输入, 输入类型.玩家输入);
    }

    static Vector2 PastDeadZone(Vector2 pull) => MathF.Max(MathF.Abs(pull.X), MathF.Abs(pull.Y)) >= 摇杆死区 ? pull : Vector2.Zero;

    void NoteTap(InputEvent input)
    {
        if (input is InputEvent.KeyDown { IsRepeat: false }) tapped = Runtime.Input.Axes;
    }
}
