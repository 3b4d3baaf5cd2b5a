/*
 * Names the values inside the save files. SaveManager takes a key together with a file name, so
 * one key can hold separate values in two files, as Music does for the farms and the town. The
 * text is what a save is looked up by: if it changes, values saved under the old text are no
 * longer found, and LoadOr gives its fallback.
 */
namespace Orvane.Game.Common;

public static class SaveKeys
{
    // GameInfo: both worlds.
    public const string Gold = "Gold";
    public const string Hour = "Hour";
    public const string Second = "Second";
    public const string Day = "Day";
    public const string Year = "Year";
    public const string Season = "Season";
    public const string SaveTime = "SaveTime";
    public const string HonorInfo = "HonorInfo";
    public const string LastMap = "LastMap";

    // Advert counters: the farms keep theirs in GameInfo, the town in Player/PlayerInfo.
    public const string AdData = "AdData";
    public const string AdTime = "AdTime";

    // GameInfo: the farms.
    public const string Ollie = "Ollie";
    public const string Grade = "Grade";
    public const string Gift = "Gift";
    public const string Star = "Star";
    public const string NPCInfo = "NPCInfo";
    public const string Quality = "Quality";
    public const string Pedlar = "Pedlar";
    public const string OfflineTime = "OfflineTime";
    /// <summary>
    /// The text of these three differs from the constant's name, and it is the text that finds the
    /// saved value.
    /// </summary>
    public const string OwnsRiversideFarm = "heliu";
    public const string OwnsMountainFarm = "gaosan";
    public const string OwnsBeachFarm = "haitan";

    // GameInfo: the town.
    public const string HP = "HP";
    public const string Weathers = "Weathers";
    public const string TownNpcInfos = "TownNpcInfos";

    // Sound levels: the farms keep theirs in GameInfo, the town in Player/Set.
    public const string Music = "Music";
    /// <summary>
    /// SoundLevels.MuteAsSaved reads both levels from both files, so a channel muted in either one
    /// is muted.
    /// </summary>
    public const string GameSound = "GameSound";

    // The town's player files.
    public const string CameraSlider = "CameraSlider";
    public const string Position = "Position";
    public const string SleepPosition = "SleepPosition";
    public const string Drops = "Drops";

    // Map files.
    public const string SaveObject = "SaveObject";
    public const string HomeSaveObject = "HomeSaveObject";
    /// <summary>
    /// A list in the order of the rooms. Interior.Load goes by that order, but by name when records
    /// are fewer, as with 3 for 4 rooms.
    /// </summary>
    public const string HomeRoomSave = "HomeRoomSave";
    public const string SaveObjects = "SaveObjects";
    public const string NPCHouses = "NPCHouses";
    public const string LandPits = "LandPits";
    public const string LandDampPits = "LandDampPits";
    public const string OtherTileMaps = "OtherTileMaps";
    public const string GrownIn = "GrownIn";
}
