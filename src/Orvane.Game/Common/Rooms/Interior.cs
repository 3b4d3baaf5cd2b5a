namespace Orvane.Game.Common;

/// <summary>The rooms of a house, one of which is being redecorated.</summary>
public abstract class Interior<TRoom>(IReadOnlyList<TRoom> rooms) : Behaviour where TRoom : FittedRoom
{
    public IReadOnlyList<TRoom> Rooms => rooms;

    /// <summary>The room that is being redecorated.</summary>
    public TRoom LookRoom { get; set; } = rooms[0];

    public virtual void Save(string FilePath) =>
        SaveManager.Save(SaveKeys.HomeRoomSave, rooms.Select(room => new HomeRoomSave(room.RoomName, room.Save())).ToList(), FilePath);

    /// <summary>Records are matched to rooms by their order, unless one has been lost and only their names can tell.</summary>
    public virtual void Load(string FilePath)
    {
        var records = SaveManager.LoadOr<List<HomeRoomSave>>(SaveKeys.HomeRoomSave, FilePath, []);
        foreach (var (index, record) in records.Index())
        {
            var room = records.Count < rooms.Count
                ? rooms.FirstOrDefault(room => room.RoomName == record.RoomName)
                : rooms.ElementAtOrDefault(index);
            if (room is null) Log.Warning($"The saved room {record.RoomName} was left out: there is no such room.");
            else room.Load(record.Info);
        }
    }

    public void SetSkin(HomeItem Item, int SkinIndex) => LookRoom.Fit(Item, SkinIndex);

    public string GetIteminitialGuid(RoomPart part) => LookRoom.ItemOf(part)?.initialGuid ?? "";

    public int GetItemSkinIndex(RoomPart part) => LookRoom.SkinOf(part);

    public Sprite? GetItemSkinSprite(HomeItem Item, int SkinIndex) =>
        Item is HoemWindowItem && !LookRoom.HasWindows ? null : Item.Previews.ElementAtOrDefault(SkinIndex);
}
