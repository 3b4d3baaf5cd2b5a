namespace Orvane.Game.Farm;

/// <summary>One use of the placement frame, from its opening to its closing. A button shows only if the mode gives it an action.</summary>
public abstract class PlaceMode(PlaceHUD frame)
{
    public abstract PlaceHUDState State { get; }

    public virtual Action? Rotate => null;
    public virtual Action? Sell => null;
    public virtual Action? UpGrade => null;
    public virtual Action? Skin => null;

    protected PlaceHUD Frame => frame;
    protected PlaceMarker Marker => frame.Marker;
    protected static GameManager Farm => GameManager.instance;
    protected static MapManager Map => MapManager.instance;

    /// <summary>Sets up the marker and the overlay, all of which start hidden.</summary>
    public abstract void Open();

    /// <summary>The player has tapped or dragged to a point of the world.</summary>
    public virtual void Point(Vector2 position, bool isTap) => Marker.SnapTo(position);

    public virtual void Place() { }

    public virtual void Close() { }

    /// <summary>Pays for what is about to be put down, or says why it cannot be.</summary>
    protected bool TryPay(int price)
    {
        if (Farm.TryRemoveGold(price, "building")) return true;
        MiniPopUpUI.instance.OpenMiniPopUp("金币不足，无法放置！", Marker.Position, "Warning");
        return false;
    }
}
