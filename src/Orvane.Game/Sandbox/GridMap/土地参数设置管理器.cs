namespace Orvane.Game.Sandbox;

/// <summary>Gives its default to the plots that are below it, and switched on, as it is added.</summary>
public sealed class 土地参数设置管理器(bool 默认_固定) : Behaviour
{
    protected override void OnCreate() => Node.FindAll<土地参数设置>().ForEach(plot => plot.固定 = 默认_固定);
}
