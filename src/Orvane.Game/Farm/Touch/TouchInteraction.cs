/*
 * Sorts each gesture on the farm by what lies under the finger. While the placement frame is open,
 * a tap points it and a drag moves it from its marker. Otherwise a tap goes to the first match
 * among star, thief, pedlar, facility and scenery, and a long-press drag picks a facility up into
 * the frame. Feel fills touched, which Tagged and the star, plant and marker checks read, so it
 * must run before them. Taps and drags are ignored while GameManager is blurred.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Decides what a tap or a drag on the farm means, and keeps at most one facility's bubble open.</summary>
public sealed class TouchInteraction(Camera camera, TouchGestures gestures, PlaceHUD _PlaceHUD) : Behaviour
{
    const int FrameRate = 120;

    readonly List<Collider> touched = [];

    /// <summary>The facility whose bubble the player has opened.</summary>
    public PlaceItem? TouchPlaceItem { get; private set; }

    static bool IsLocked => GameManager.instance.IsBlurred;

    public void SetTouchPlaceItem(PlaceItem? item)
    {
        LetGo(selfClick: false);
        TouchPlaceItem = item;
    }

    protected override void OnCreate()
    {
        // PictureQuality.ApplyTo sets this same rate, so whichever runs last holds.
        Runtime.Device.TargetFrameRate = FrameRate;
        gestures.Clicked.Listen(OnClick);
        gestures.DragStarted.Listen(OnDragStart);
        gestures.Dragged.Listen(OnDragUpdate);
    }

    void OnClick(Touch touch)
    {
        if (IsLocked) return;
        if (_PlaceHUD.IsOpen)
        {
            PointFrameAt(touch, isTap: true);
            return;
        }

        Feel(touch);
        if (touched.Exists(collider => collider.Node.Name == StarLauncher.StarName)) TapStar();
        else if (Tagged(Tags.Thief) is { } thief) TapThief(thief);
        else if (Tagged(Tags.Pedlar) is { } pedlar) TapPedlar(pedlar);
        else if (FacilityUnder(touch) is { } facility) TapFacility(facility);
        else TapScenery();
    }

    void TapStar()
    {
        LetGo(selfClick: false);
        StarLauncher.Instance.OnTouch();
    }

    void TapThief(Node thief)
    {
        thief.Find<TreeOwner>()?.SendEvent(FarmBoard.TouchThief);
        TapScenery();
    }

    void TapPedlar(Node tapped)
    {
        // Read before LetGo, which clears TouchPlaceItem. With a facility's bubble open as well,
        // the tap counts as a touch on the pedlar and not as a closing one.
        var closesBubble = TouchPlaceItem is null && Pedlar.instance._InteractiveBubbleUI.IsShown;
        LetGo(selfClick: false);
        if (closesBubble) Pedlar.instance.CancelTouch(true);
        else Pedlar.instance.OnTouch(tapped);
    }

    void TapFacility(PlaceItem facility)
    {
        if (facility == TouchPlaceItem)
        {
            LetGo(selfClick: true);
            return;
        }

        SetTouchPlaceItem(facility);
        facility.OnTouch();
        Pedlar.instance.CancelTouch(false);
    }

    void TapScenery()
    {
        foreach (var collider in touched.Where(collider => collider.Node.Tag == Tags.Plant))
        {
            // The first plant under the finger ends the open bubble with selfClick true; later
            // calls, here and below the loop, then find nothing to let go.
            LetGo(selfClick: true);
            collider.Node.Get<PlantTouchAnimation>().OnTouch();
        }

        LetGo(selfClick: false);
        Pedlar.instance.CancelTouch(false);
    }

    void OnDragStart(Touch touch)
    {
        // With the frame closed, only a long press picks things up; an ordinary drag stops here
        // and leaves the bubble open.
        if (IsLocked || !(_PlaceHUD.IsOpen || touch.IsLongPress)) return;
        LetGo(selfClick: false);
        Feel(touch);
        if (_PlaceHUD.IsOpen) GrabMarker(touch);
        else if (FacilityUnder(touch) is { } facility) PickUp(facility);
    }

    void GrabMarker(Touch touch)
    {
        if (!touched.Contains(_PlaceHUD.Marker.BoxCollider)) return;
        gestures.IsDraggingObject = true;
        PointFrameAt(touch, isTap: false);
    }

    void PickUp(PlaceItem facility)
    {
        facility.Select();
        if (facility is HomePlaceItem piece) _PlaceHUD.LoadHomeMoveInfo(piece);
        else _PlaceHUD.LoadMoveInfo(facility);
        gestures.IsDraggingObject = true;
    }

    void OnDragUpdate(Touch touch)
    {
        // The lock is tested at each step, so a blur in mid-drag holds the frame where it is.
        if (!IsLocked && _PlaceHUD.IsOpen && gestures.IsDraggingObject) PointFrameAt(touch, isTap: false);
    }

    void PointFrameAt(Touch touch, bool isTap) => _PlaceHUD.RefreshPosition(camera.ToWorld(touch.Position), isTap);

    void Feel(Touch touch) => Runtime.Physics.OverlapPoint(camera.ToWorld(touch.Position), PhysicsLayer.All, touched);

    Node? Tagged(string tag) => touched.Find(collider => collider.Node.Tag == tag)?.Node;

    PlaceItem? FacilityUnder(Touch touch) => PlaceItem.At(camera.ToWorld(touch.Position));

    void LetGo(bool selfClick)
    {
        // A facility no longer alive gets no CancelTouch, but the field is cleared all the same.
        if (TouchPlaceItem is { IsAlive: true } item) item.CancelTouch(selfClick);
        TouchPlaceItem = null;
    }
}
