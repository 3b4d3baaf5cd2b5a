using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The farm's map: holds, saves and ticks what is built on it, and grows with the grade.</summary>
public sealed partial class MapManager(FarmPlan plan, FarmGrounds grounds, TouchCamera touchCamera) : Behaviour
{
    const float TickSeconds = 1;
    const float SurveySeconds = 0.6f;

    readonly List<PlaceItem> placeList = [];
    float UpdateTime;

    public static MapManager instance => Live.Get<MapManager>();

    /// <summary>In cells.</summary>
    public Int2 MapSize { get; private set; }

    public FarmArea Area => new(MapSize);
    public FarmGrounds Grounds => grounds;

    /// <summary>The parent of every facility.</summary>
    public required Node SaveObjectRoot { get; init; }

    public required Indoor _Indoor { get; init; }

    /// <summary>The facilities that stood on the farm at the last tick.</summary>
    public IReadOnlyList<PlaceItem> PlaceList => placeList;

    public void SaveFile() => SaveManager.Save(SaveKeys.SaveObject, SaveObjectRoot.RecordItems(), plan.FilePath);

    public void LoadFile()
    {
        // Against the largest land, not the present: with the grade lost, the facilities of a grown farm are still the player's.
        var claims = new LandClaims(new FarmArea(plan.MapSize ?? UpGradeInfoData.instance.LargestMapSize).Land, plan.FilePath);
        var records = SaveLimits.AtMost<SaveObjectInfo>(SaveKeys.SaveObject, plan.FilePath, claims.Most, "facilities");
        foreach (var record in records.Where(claims.MayStand))
        {
            if (SaveObjectRoot.Restore(record) is { } item && !claims.TryTake(item)) item.Node.DestroyNow();
        }
        Resize(plan.MapSize ?? UpGradeInfoData.instance.GetInfo().UnlockMapSize);
        RefreshPlaceList();
    }

    /// <summary>Moves the fence out, and draws the camera back to show the new land.</summary>
    public void SetMapSize(int x, int y)
    {
        _Indoor.LeaveAtOnce();
        Resize(new Int2(x, y));
        touchCamera.GlideTo(touchCamera.Node.Position with { X = Node.Position.X }, SurveySeconds, touchCamera.WidestZoom);
    }

    public void SetCameraBoundary() => (touchCamera.Bounds, touchCamera.MaxZoom) = (Area.CameraBounds, Area.MaxZoom);

    /// <summary>Swaps a facility for another level or look that carries on with its state. No save can fall between the two.</summary>
    public void Replace(PlaceItem old, ShopItems entry, Vector2 position)
    {
        var record = new SaveObjectInfo(entry.PlacePrefab.Path, SaveObjectRoot.ToLocal(position), old.SaveInfo());
        Remove(old, "upgrading a facility");
        if (SaveObjectRoot.Restore(record) is not { } made) return;
        Ledger.Enter("upgrading a facility", Ledger.Facilities(made.ResourcesPath), 1);
        made.EnterHoldings("upgrading a facility", 1);
    }

    /// <summary>Takes a facility off the farm, and frees the ground that it stood on.</summary>
    public void Remove(PlaceItem item, string cause)
    {
        Ledger.Enter(cause, Ledger.Facilities(item.ResourcesPath), -1);
        item.EnterHoldings(cause, -1);
        if (!item.IsEdit) item.Select();
        item.UpdateGraphs();
        item.Node.Destroy();
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnFrame()
    {
        UpdateTime += Time.Delta;
        if (UpdateTime < TickSeconds) return;

        UpdateTime = 0;
        RefreshPlaceList();
        foreach (var item in placeList)
        {
            if (item is { IsAlive: true, IsSecond: true, IsEdit: false }) Log.Guard(static facility => facility.OnSecond(), item);
        }
    }

    void Resize(Int2 size)
    {
        MapSize = size;
        grounds.Fit(Area);
        SetCameraBoundary();
        Runtime.Navigation.ScanAll();
    }

    void RefreshPlaceList()
    {
        placeList.Clear();
        SaveObjectRoot.Collect(placeList);
    }
}
