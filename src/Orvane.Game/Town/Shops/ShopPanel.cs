namespace Orvane.Game.Town;

/// <summary>What every shop's screen has: the keeper at the top, and a clock that waits.</summary>
public abstract class ShopPanel : TownPanel
{
    const float Gap = 16;

    protected ShopPanel(Node parent, string title, float width) : base(parent, title)
    {
        Frame.Wide(width).At(Anchor.Centre, 0, -20).AsColumn(Gap);
        Header = new ShopHeader(Frame);
    }

    protected ShopHeader Header { get; }

    protected override bool PausesClock => true;
}
