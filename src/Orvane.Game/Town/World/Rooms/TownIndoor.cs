using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The rooms of a map, which are saved in its file.</summary>
public sealed class TownIndoor(IReadOnlyList<TownRoom> Rooms) : Behaviour
{
    public static TownIndoor instance => Live.Get<TownIndoor>();

    /// <summary>The room that is being redecorated.</summary>
    public TownRoom LookRoom { get; set; } = Rooms[0];

    public void Save(string FilePath) =>
        SaveManager.Save(SaveKeys.HomeRoomSave, Rooms.Select(room => new HomeRoomSave(room.RoomName, room.Save())).ToList(), FilePath);

    /// <summary>Records are matched to rooms by their order.</summary>
    public void Load(string FilePath)
    {
        var records = SaveManager.LoadOr<List<HomeRoomSave>>(SaveKeys.HomeRoomSave, FilePath, []);
        foreach (var (room, record) in Rooms.Zip(records)) room.Load(record.Info);
        foreach (var extra in records.Skip(Rooms.Count)) Log.Warning($"The saved room {extra.RoomName} was left out: there is no such room.");
    }

    public void SetSkin(HomeItem Item, int SkinIndex) => LookRoom.Fit(Item, SkinIndex);

    public string GetIteminitialGuid(RoomPart part) => LookRoom.ItemOf(part)?.initialGuid ?? "";

    public int GetItemSkinIndex(RoomPart part) => LookRoom.SkinOf(part);

    public Sprite? GetItemSkinSprite(HomeItem Item, int SkinIndex) => Item switch
    {
        HomeFloorItem or HomeWallItem => ((HomeTiledItem)Item).Skins[SkinIndex],
        HoemWindowItem window when LookRoom.HasWindows => window.DaySkins[SkinIndex],
        _ => null,
    };

    protected override void OnCreate() => Live.Register(this);
}
