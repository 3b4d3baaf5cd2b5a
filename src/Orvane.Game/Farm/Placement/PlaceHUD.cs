using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The placement frame. While it is open every tap and drag on the world goes to it, and its mode says what they mean.</summary>
public sealed class PlaceHUD(PlaceMarker marker, PlaceControls controls) : Behaviour
{
    const float CloseSeconds = 0.01f;

    PlaceMode? mode;
    Routine? closing;

    public static PlaceHUD instance => Live.Get<PlaceHUD>();

    public PlaceMarker Marker => marker;
    public PlaceControls Controls => controls;
    public bool IsOpen => Node.IsActive;

    /// <summary>The mode that it was last opened in.</summary>
    public PlaceHUDState State => mode?.State ?? PlaceHUDState.None;

    public static PlaceHUD Build(Node parent)
    {
        var node = new Node(parent, nameof(PlaceHUD)) { IsActive = false };
        var marker = node.Child("Marker").Add(new PlaceMarker());
        return node.Add(new PlaceHUD(marker, new PlaceControls(node, marker.Node)));
    }

    public void LoadShopInfo(ShopItems entry) => Open(entry.IsQuick ? new LayMode(this, entry) : new ShopMode(this, entry));

    /// <summary>Takes over a facility that has been picked up. A road is not moved: the player goes on laying its kind.</summary>
    public void LoadMoveInfo(PlaceItem item)
    {
        if (item._ShopItem.IsQuick)
        {
            item.Unselect();
            LoadShopInfo(item._ShopItem);
        }
        else Open(new MoveMode(this, item));
    }

    public void LoadHomeShopInfo(HomeShopPlaceItem entry, int skin) => Open(new HomeMode(this, entry, skin));

    public void LoadHomeMoveInfo(HomePlaceItem piece) => Open(new HomeMoveMode(this, piece));

    public void LoadNpcAskInfo(string id) => Open(new AskMode(this, id));

    public void Open(PlaceMode next)
    {
        if (IsOpen) FinishClosing();
        mode = next;
        Node.IsActive = true;
        marker.Hide();
        controls.Offer(next);
        next.Open();
        ClearTheView(true);
    }

    /// <summary>Opens unseen and in no mode, so that a photograph has no bubbles in it and a stray touch changes nothing.</summary>
    public void StandGuard(bool isOn)
    {
        mode = null;
        marker.Hide();
        (Node.IsActive, controls.IsShown) = (isOn, !isOn);
        GameEvents.Current.ShowInteractiveBubbleUIEvent.Raise(!isOn);
    }

    public void RefreshPosition(Vector2 position, bool isTap)
    {
        if (controls.TakesTaps) mode?.Point(position, isTap);
    }

    public void OnSelect() => mode?.Place();

    public void OnRotation() => mode?.Rotate?.Invoke();

    public void UpGrade() => mode?.UpGrade?.Invoke();

    public void OnSell() => mode?.Sell?.Invoke();

    public void OnSkin() => mode?.Skin?.Invoke();

    /// <summary>Closes as a button does, with a click.</summary>
    public void OnUnselect()
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        Close();
    }

    /// <summary>Where the facility in hand is to stand once upgraded or given another look.</summary>
    public Vector2 GetUpGradePosition() => (mode as MoveMode)?.Destination ?? marker.Position;

    public void Close()
    {
        if (!IsOpen || closing is { IsRunning: true }) return;
        controls.TakesTaps = false;
        closing = After(CloseSeconds, FinishClosing);
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        marker.Tested.Listen(() => controls.AllowPlacing(marker.IsFree));
        controls.PlaceButton.OnClick(OnSelect);
        controls.RotationButton.OnClick(OnRotation);
        controls.UpGradeButton.OnClick(UpGrade);
        controls.SellButton.OnClick(OnSell);
        controls.CancelButton.OnClick(OnUnselect);
        controls.Canvas_UICancelButton.OnClick(OnUnselect);
        controls.Canvas_UISkinItemButton.OnClick(OnSkin);
    }

    protected override void OnLateFrame() => controls.Follow(marker, GameManager.instance.MainCamera);

    void FinishClosing()
    {
        closing?.Stop();
        marker.Hide();
        mode?.Close();
        Node.IsActive = false;
        ClearTheView(false);
    }

    void ClearTheView(bool isClear)
    {
        GameUI.Instance.ShowBars(!isClear);
        GameEvents.Current.ShowInteractiveBubbleUIEvent.Raise(!isClear);
    }
}
