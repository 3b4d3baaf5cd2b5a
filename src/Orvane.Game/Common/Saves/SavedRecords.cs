using System.Text.Json.Serialization;
using Cobbleton.Stowhold;
using Orvane.Game.Farm;
using Orvane.Game.Services;
using Orvane.Game.Town;
using Quillon.Inventory;

namespace Orvane.Game.Common;

/// <summary>
/// Every type that the game saves, written out when it is compiled, so that no save or load stops to look a type over. Saving a
/// type that is missing here still works, at the cost of a stall the first time.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(byte[]))]
[JsonSerializable(typeof(Vector2))]
[JsonSerializable(typeof(List<Vector2>))]
[JsonSerializable(typeof(Color[]))]
[JsonSerializable(typeof(Seasons))]
[JsonSerializable(typeof(天气类型))]
[JsonSerializable(typeof(天气类型[]))]
[JsonSerializable(typeof(List<天气类型>))]
[JsonSerializable(typeof(PlayerHonorInfo))]
[JsonSerializable(typeof(PlayerHonorInfo[]))]
[JsonSerializable(typeof(IReadOnlyList<PlayerHonorInfo>))]
[JsonSerializable(typeof(NPCAgentInfo))]
[JsonSerializable(typeof(List<NPCAgentInfo>))]
[JsonSerializable(typeof(HomeRoomSave))]
[JsonSerializable(typeof(List<HomeRoomSave>))]
[JsonSerializable(typeof(AdPlayerData.AdData))]
[JsonSerializable(typeof(List<AdPlayerData.AdData>))]
[JsonSerializable(typeof(PedlarSaveData))]
[JsonSerializable(typeof(SaveObjectInfo))]
[JsonSerializable(typeof(List<SaveObjectInfo>))]
[JsonSerializable(typeof(SaveObjectStruct))]
[JsonSerializable(typeof(List<SaveObjectStruct>))]
[JsonSerializable(typeof(TilesPos))]
[JsonSerializable(typeof(List<TilesPos>))]
[JsonSerializable(typeof(SavedDrop))]
[JsonSerializable(typeof(List<SavedDrop>))]
[JsonSerializable(typeof(TownMapManager.Growth))]
[JsonSerializable(typeof(InventoryData.SerializedInventoryData))]
[JsonSerializable(typeof(List<InventoryData.SerializedInventoryData>))]
[JsonSerializable(typeof(MoneyData.SerializedMoneyData))]
[JsonSerializable(typeof(List<MoneyData.SerializedMoneyData>))]
[JsonSerializable(typeof(DeliveryData.SerializedDelivery))]
[JsonSerializable(typeof(List<DeliveryData.SerializedDelivery>))]
[JsonSerializable(typeof(WorldItemObjectData.SerializedWorldItem))]
[JsonSerializable(typeof(List<WorldItemObjectData.SerializedWorldItem>))]
sealed partial class SavedRecords : JsonSerializerContext
{
    static readonly Lazy<Task> Packing = new(() => Task.Run(() =>
        SerializedInventory.FromBytes(new SerializedInventory(default, [null], [null], [0], [0]).ToBytes())));

    /// <summary>
    /// Has the saves use these contracts, and makes them ready on other threads, together with the packer of the town's
    /// inventories, which sets itself up the first time that it is used.
    /// </summary>
    public static void Prepare()
    {
        _ = SaveContracts.Add(Default);
        _ = Packing.Value;
    }
}
