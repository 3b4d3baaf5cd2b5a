namespace Orvane.Game.Town;

/// <summary>For developers: tells the log what one layer of a figure is showing.</summary>
public sealed class CharSkinData : Behaviour
{
    public Animator? 动画器 { get; private set; }

    public void 获得当前动画器()
    {
        动画器 = Node.Find<Animator>();
        if (动画器?.Controller is { } controller) Log.Info(controller.Name);
        else Log.Error("获得当前动画器失败!");
    }
}
