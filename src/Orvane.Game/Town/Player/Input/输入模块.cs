namespace Orvane.Game.Town;

/// <summary>Passes on the directions of whoever is steering a character, and nobody else's.</summary>
public sealed class 输入模块
{
    public 输入类型 类型 { get; set; } = 输入类型.玩家输入;
    public Signal<Vector2> DirectionEvent { get; } = new();

    public void 更新方向输入(Vector2 direction, 输入类型 source)
    {
        if (source == 类型) DirectionEvent.Raise(direction);
    }
}
