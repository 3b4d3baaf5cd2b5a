using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Holds something that has been picked up, to put it down elsewhere or sell it for half its price.</summary>
public abstract class CarryMode(PlaceHUD frame, PlaceItem _PlaceItem) : PlaceMode(frame)
{
    public override Action Sell => AskToSell;

    protected PlaceItem Item => _PlaceItem;
    protected abstract string Title { get; }
    protected abstract int Price { get; }
    protected abstract Vector2 Footprint { get; }
    protected abstract Rect PointerRange { get; }

    public override void Open()
    {
        Marker.Show(Footprint, PointerRange);
        Marker.ShowPreview(_PlaceItem);
        Marker.MoveTo(_PlaceItem.Node.Position);
    }

    public override void Place()
    {
        if (Marker.Test()) PutDown();
        Frame.OnUnselect();
    }

    public override void Close()
    {
        if (_PlaceItem.IsAlive) _PlaceItem.Unselect();
    }

    protected virtual void PutDown()
    {
        // The ground that it leaves can be walked on again.
        _PlaceItem.UpdateGraphs();
        _PlaceItem.Node.MoveUnder(_PlaceItem.Node.Parent!);
        _PlaceItem.Node.Position = Marker.Position;
    }

    /// <summary>Stands by, deaf to taps, while a panel is open over the frame.</summary>
    protected void AwaitPanel()
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        Frame.Controls.TakesTaps = false;
        Farm.LockWorld();
    }

    protected void Resume() => Frame.Controls.TakesTaps = true;

    void AskToSell()
    {
        AwaitPanel();
        Farm.ShowBlurVolume();
        var proceeds = Price / 2;
        ConfirmUI.Instance.Ask($"是否以半价出售“{Title}”\n出售价：{PriceLabel.InGold(proceeds)}", () =>
        {
            Farm.HideBlurVolume();
            Farm.AddGold(proceeds, "selling a facility");
            Map.Remove(_PlaceItem, "selling a facility");
            Frame.Close();
        });
        ConfirmUI.Instance.TouchNoEvent.Listen(() =>
        {
            Farm.HideBlurVolume();
            Resume();
        });
    }
}
