namespace Orvane.Game.Common;

/// <summary>The curtain that hides a world while it loads or is left. The world's manager fades it.</summary>
public sealed class GameMainUI : Behaviour
{
    public static GameMainUI Instance => Live.Get<GameMainUI>();

    public required Widget Transitionbackground { get; init; }

    /// <summary>Says how far the loading has come.</summary>
    public required Label Text { get; init; }

    public static GameMainUI Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(GameMainUI), CanvasOrder.Curtain);
        var curtain = new ColorBlock(canvas, Theme.Night) { IsSolid = true }.Fill().AsColumn(gap: 24, Anchor.Centre);
        curtain.AddIcon("icon/seedling", side: 168);
        return canvas.Add(new GameMainUI { Transitionbackground = curtain, Text = curtain.AddText("", Theme.OverWorld) });
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnStart() => Transitionbackground.IsActive = true;
}
