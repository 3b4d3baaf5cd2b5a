using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The inside of the farmhouse: a far corner of the farm's scene, to which the camera goes while the player decorates.</summary>
public sealed class Indoor(IReadOnlyList<Room> rooms, Camera camera, TouchCamera touchCamera) : Interior<Room>(rooms)
{
    const float EntryZoom = 20;
    const float ProbeSeconds = 0.5f;

    // However wide the window, the view can move this far sideways, and so be brought over any room.
    const float LeastPan = 16;

    static readonly Vector2 PointerSpan = new(40, 28);

    readonly List<Collider> probed = [];
    Vector2 MainCameraPosition;
    float orthographicSize;
    float EndTime;

    public static Indoor instance => Live.Get<Indoor>();

    public bool IsOn { get; private set; }

    /// <summary>What the camera may show.</summary>
    public required Rect CameraBox { get; init; }

    /// <summary>The parent of all furniture.</summary>
    public required Node SaveObjectRoot { get; init; }

    /// <summary>Where the placement frame's pointer may go.</summary>
    public Rect PointerRange => Rect.Around(CameraBox.Centre - new Vector2(0.5f), PointerSpan);

    public static Indoor Build(Node parent, Camera camera, TouchCamera touchCamera)
    {
        var plan = parent.Runtime.Data.Sheet<HomePlan>();
        var node = parent.Child(nameof(Indoor), plan.Origin);
        BuildGarden(node.Child("Garden"), plan.Garden);
        List<Room> rooms = [.. plan.Rooms.Select(room => Room.Build(node, room))];

        var bounds = plan.Garden.Bounds;
        new Node(node, "OffTheFloor") { Tag = Tags.LockArea }.Add(new CellCollider(IsOffTheFloor) { Layer = Layers.Footprint });
        return node.Add(new Indoor(rooms, camera, touchCamera)
        {
            CameraBox = Rect.Around(plan.Origin + ((Rect)bounds).Centre, ((Rect)bounds).Size),
            SaveObjectRoot = node.Child("Furniture"),
        });

        bool IsOffTheFloor(Int2 cell) => bounds.Clamp(cell) == cell && !rooms.Exists(room => room.IsUnLock && room.地板Tilemap.Has(cell));
    }

    public void Enter()
    {
        if (!IsOn) (MainCameraPosition, orthographicSize) = (camera.Node.Position, camera.Size);
        var widest = (CameraBox.Width - LeastPan) * Runtime.ScreenSize.Y / Runtime.ScreenSize.X / 2;
        (touchCamera.Bounds, touchCamera.MaxZoom) = (CameraBox, MathF.Min(EntryZoom, widest));
        touchCamera.JumpTo(CameraBox.Centre, EntryZoom);
        View(Rooms[0]);
        StepThroughDoor(isOn: true);
    }

    public void Eixt() => Run(EixtIEnumerator());

    /// <summary>Goes back to the view of the farm that the player left, if they are inside.</summary>
    public void LeaveAtOnce()
    {
        if (!IsOn) return;
        MapManager.instance.SetCameraBoundary();
        touchCamera.JumpTo(MainCameraPosition, orthographicSize);
        StepThroughDoor(isOn: false);
    }

    /// <summary>The unlocked room in the middle of the view, if there is one, becomes the one that is being redecorated.</summary>
    public void ProbeRoom()
    {
        EndTime = 0;
        Runtime.Physics.OverlapBox(camera.Node.Position, Vector2.One, Layers.Room, probed);
        if (probed.Find(static collider => collider.Node.Get<Room>().IsUnLock) is { } found) View(found.Node.Get<Room>());
    }

    public override void Save(string FilePath)
    {
        base.Save(FilePath);
        SaveManager.Save(SaveKeys.HomeSaveObject, SaveObjectRoot.RecordItems(), FilePath);
    }

    public override void Load(string FilePath)
    {
        // Each piece stands on a cell of floor at least.
        var floor = Rooms.Sum(room => room.地板Tilemap.Cells().Count);
        foreach (var record in SaveLimits.AtMost<SaveObjectInfo>(SaveKeys.HomeSaveObject, FilePath, floor, "pieces of furniture")) SaveObjectRoot.Restore(record);
        base.Load(FilePath);
        foreach (var room in Rooms) room.Refresh();
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnStart() => GameUI.Instance.ReturnButton.OnClick(Eixt);

    protected override void OnFrame()
    {
        if (IsOn && (EndTime += Time.Delta) >= ProbeSeconds) ProbeRoom();
    }

    static void BuildGarden(Node garden, MapPlan map)
    {
        map.BuildSeasonalLayers(garden);
        foreach (var placed in map.Objects) garden.AddScenery(placed.Kind, placed.Position);
    }

    IEnumerable<Wait> EixtIEnumerator()
    {
        yield return Wait.PhysicsStep;
        LeaveAtOnce();
    }

    void View(Room room) => (LookRoom, GameUI.Instance.HomeUIRoomText.Text) = (room, $"装修{room.RoomName}");

    void StepThroughDoor(bool isOn)
    {
        IsOn = isOn;
        (GameUI.Instance.HomeUIRoot.IsActive, GameUI.Instance.bottomUIRoot_Hide.IsActive) = (isOn, !isOn);
        GameManager.instance.TouchInteraction.SetTouchPlaceItem(null);
        GameSoundAudioSource.instance.PlayOneShot("Door");
    }
}
