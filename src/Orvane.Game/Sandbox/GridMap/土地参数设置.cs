namespace Orvane.Game.Sandbox;

/// <summary>Marks a plot of ground as fixed, or not.</summary>
public sealed class 土地参数设置 : Behaviour
{
    public bool 固定 { get; set; }
}
