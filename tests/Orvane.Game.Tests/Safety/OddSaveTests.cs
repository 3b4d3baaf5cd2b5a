/*
 * Changes a rich save's JSON through small edits and loads it in the scene that reads it. Edit
 * rewrites one file and returns its bytes, which are later compared with the copy kept under
 * ".damaged-1". SaveOnLoading makes the game write its own version, so a second load shows whether
 * that version is accepted. The helpers at the end reach into the lists of the files and into the
 * inventories, which are Base64 texts inside the JSON.
 */
using System.Text.Json.Nodes;
using Cobbleton.Stowhold;
using Orvane.Game.Common;
using Orvane.Game.Town;
using Orvane.Testing;

namespace Orvane.Game.Tests;

/// <summary>
/// Saves edited by hand into what the game never makes. Each is loaded by the world that reads it: the log names the file and
/// the record, the file is kept as it was found, and what the game saves afterwards is within what it makes.
/// </summary>
public sealed class OddSaveTests
{
    const string GameInfo = "saves/GameInfo.json";
    const string Home = "saves/Map/Home.json";
    const string Farm = "saves/Farm/Riverside.json";
    const string Inventory = "saves/Player/Inventory.json";

    /// <summary>
    /// Each case names the scene to load, the file to change, the edit and a piece of the log line
    /// expected. The piece must be peculiar to the edit, because it is looked for again after the
    /// second load, where it must be missing. GameInfo is read by both scenes, so its lack of gold
    /// is tried in each.
    /// </summary>
    static readonly Dictionary<string, (string Scene, string File, Action<JsonObject> Edit, string Said)> Edits = new()
    {
        ["unknown template"] = ("town", Home, save => Objects(save)[0]!["ResourceName"] = "no.such.thing", "Left out 'no.such.thing'"),
        ["template like a path"] = ("town", Home, save => Objects(save)[0]!["ResourceName"] = "../../settings", "Left out '../../settings'"),
        ["object far off"] = ("town", Home, save => Objects(save)[0]!["PesourceLocation"] = Position(1e9), "it lies off the map"),
        ["negative count"] = ("town", Inventory, save => EditPocket(save, record => record.ContentQuantity[0] = -5), "a slot holds one at least"),
        ["endless stack"] = ("town", Inventory, save => EditPocket(save, record => record.ContentQuantity[0] = 999_999), "The stack in slot 0"),
        ["ten million cans"] = ("town", Inventory, save => EditPocket(save, record => record.ContentQuantity[1] = 10_000_000), "The stack in slot 1"),
        ["pocket of 12"] = ("town", Inventory, save => EditRecord(save, "PocketInventory", record => Resize(record, 12)), "slots of PocketInventory"),
        ["costume of 1"] = ("town", Inventory, save => EditRecord(save, "CostumeInventory", record => Resize(record, 1)), "slots of CostumeInventory"),
        ["extra resident"] = ("town", GameInfo, save => save["TownNpcInfos"]!.AsArray().Add("3"), "relations of GameInfo"),
        ["unknown honour"] = ("town", GameInfo, save => Honours(save).Add(Honour("无名荣誉", isGet: true)), "the honour '无名荣誉'"),
        ["no gold in town"] = ("town", GameInfo, save => save.Remove("Gold"), "GameInfo has no gold"),
        ["no gold on the farm"] = ("farm", GameInfo, save => save.Remove("Gold"), "GameInfo has no gold"),
        ["unknown visitor"] = ("farm", GameInfo, save => Visitors(save).Add(Visitor("无名氏")), "the visitor '无名氏'"),
        ["visitor listed twice"] = ("farm", GameInfo, save => Visitors(save).Add(Visitors(save)[0]!.DeepClone()), "the visitor is listed already"),
        ["grade 999999"] = ("farm", GameInfo, save => save["Grade"] = 999_999, "'Grade' of GameInfo was 999999"),
        ["quality −7"] = ("farm", GameInfo, save => save["Quality"] = -7, "'Quality' of GameInfo was -7"),
        ["pedlar's long id"] = ("farm", GameInfo, save => save["Pedlar"]!["_PedlarBuyGuid"] = new string('x', 100_000), "pedlar's order"),
        ["facilities stacked"] = ("farm", Farm, save => Facilities(save).Add(Facilities(save)[0]!.DeepClone()), "another facility has taken"),
        ["facility far off"] = ("farm", Farm, save => Facilities(save)[0]!["localPosition"] = Position(1e9), "off the farm's land"),
    };

    public static TheoryData<string> EditNames => [.. Edits.Keys];

    [Theory]
    [MemberData(nameof(EditNames))]
    public void An_odd_record_is_logged_kept_aside_and_saved_back_within_reach(string edit)
    {
        var (scene, file, change, said) = Edits[edit];
        var game = new HeadlessGame().WithRichSave();
        var edited = Edit(game, file, change);

        // Loading repairs the save and writes it back; the bytes as edited must remain in the kept
        // copy.
        game.Kill(scene).SaveOnLoading();
        Assert.Contains(game.LogLines, line => line.Contains(said, StringComparison.Ordinal));
        Assert.Equal(edited, game.Files.Read($"{file}.damaged-1"));

        game.LogLines.Clear();
        // The second load reads what the first one wrote. A second kept copy would mean that the
        // game had found fault with its own save.
        game.Kill(scene).SaveOnLoading();
        Assert.DoesNotContain(game.LogLines, line => line.Contains(said, StringComparison.Ordinal));
        Assert.False(game.Files.HasFile($"{file}.damaged-2"));
    }

    [Fact]
    public void An_inventory_of_the_wrong_size_keeps_every_unit_within_reach()
    {
        var game = new HeadlessGame().WithRichSave();
        Edit(game, Inventory, save =>
        {
            EditRecord(save, "PocketInventory", record => Resize(record, 12));
            EditRecord(save, "CostumeInventory", record => Resize(record, 1));
        });
        game.Kill("town").AwaitTown();

        var owned = InventoryManager._Instantiate;
        Assert.Equal((8, InventoryManager.CostumeSlots), (owned.PocketInventory.Capacity, owned.CostumeInventory.Capacity));
        // Of the twelve slots, 8 to 11 repeat 0 to 3. Their units have to be found again in a
        // pocket of eight, so hoe, can and axe come to 2 and the seeds to 60, while the pick stays
        // at 1.
        Assert.Equal([2, 2, 60, 2, 1], ((string[])["hoe", "can", "radish_seeds", "axe", "pick"]).Select(id => owned.GetItemQuantity(InventoryStage.Item(id))));
        // The costume record was cut to one slot, so opening the preview and playing on shows that
        // the missing slots are there again; an exception would fail the test.
        PlayerPreviewUI.instance.OpenBuyUI((CostumeItem)InventoryStage.Item("shoes.red"), 2);
        game.Play(0.5f);
    }

    [Fact]
    public void The_farms_finer_clock_is_no_fault_in_the_town()
    {
        var game = new HeadlessGame().WithRichSave();
        // The farm must have stored GameInfo, and its clock run past 5 seconds, before the town is
        // handed the save.
        game.Kill("farm").PlayUntil(() => game.Runtime.Service<SaveStore>().Has("GameInfo") && WorldManager.Current.Second > 5, seconds: 30);
        game.Reopen("town").SaveOnLoading();
        Assert.False(game.Files.HasFile($"{GameInfo}.damaged-1"));
    }

    [Fact]
    public void A_lost_shared_file_is_said_while_the_farm_loads()
    {
        var game = new HeadlessGame().WithRichSave();
        game.Files.Delete(GameInfo);
        game.Kill("farm").SaveOnLoading();
        Assert.Contains(game.LogLines, line => line.Contains("GameInfo has no gold", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("farm", Farm, 16_000)]
    [InlineData("town", Home, 200_000)]
    [InlineData("town", Inventory, 1_000_000)]
    public void More_than_the_game_makes_is_refused_quickly(string scene, string file, int count)
    {
        var game = new HeadlessGame().WithRichSave();
        var edited = Edit(game, file, save =>
        {
            // Too many is a matter of slots for the inventory, which is one record, and of list
            // entries for the other two files.
            if (file == Inventory) EditPocket(save, record => Fill(record, count));
            else Grow(file == Farm ? Facilities(save) : Objects(save), count);
        });

        game.Kill(scene).SaveOnLoading();
        Assert.Contains(game.LogLines, line => line.Contains($"{count}", StringComparison.Ordinal) && line.Contains("left out", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(edited, game.Files.Read($"{file}.damaged-1"));
        Assert.True(game.Files.Read(file).Length < edited.Length / 10);
    }

    [Theory]
    [InlineData("farm", Farm)]
    [InlineData("town", Home)]
    public void Records_past_what_the_game_makes_are_never_read(string scene, string file)
    {
        var game = new HeadlessGame().WithRichSave();
        Edit(game, file, save =>
        {
            var records = file == Farm ? Facilities(save) : Objects(save);
            Grow(records, 50_000);
            // The text is entry 50,001 and no record at all, so its words in the log would show
            // that it was read.
            records.Add("the last of them");
        });

        game.Kill(scene).SaveOnLoading();
        Assert.Contains(game.LogLines, line => line.Contains("holds 50001", StringComparison.Ordinal));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("the last of them", StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns the very bytes written, for comparing with the kept copy; the file's root must be an
    /// object.
    /// </summary>
    static byte[] Edit(HeadlessGame game, string file, Action<JsonObject> change)
    {
        var save = JsonNode.Parse(game.Files.Read(file))!.AsObject();
        change(save);
        var bytes = System.Text.Encoding.UTF8.GetBytes(save.ToJsonString());
        game.Files.Write(file, bytes);
        return bytes;
    }

    static JsonArray Objects(JsonObject save) => save["SaveObjects"]!.AsArray();
    /// <summary>
    /// The farm's list is called SaveObject, the town's SaveObjects.
    /// </summary>
    static JsonArray Facilities(JsonObject save) => save["SaveObject"]!.AsArray();
    static JsonArray Honours(JsonObject save) => save["HonorInfo"]!.AsArray();
    static JsonArray Visitors(JsonObject save) => save["NPCInfo"]!.AsArray();
    static JsonObject Visitor(string title) => new() { ["Title"] = title, ["SelfGold"] = 300 };
    static JsonObject Position(double at) => new() { ["X"] = at, ["Y"] = at };
    static JsonObject Honour(string name, bool isGet) => new() { ["HonorName"] = name, ["Progress"] = 1, ["IsGet"] = isGet };

    /// <summary>
    /// The count is the length to reach, not the number to add, and a list already that long is
    /// left as it is. A first record must exist, and it is cloned because a node can have one
    /// parent only.
    /// </summary>
    static void Grow(JsonArray records, int count)
    {
        var first = records[0]!;
        while (records.Count < count) records.Add(first.DeepClone());
    }

    /// <summary>
    /// A lambda that returns a record binds to this overload, as with Fill; one that merely assigns
    /// a number binds to the Action one below.
    /// </summary>
    static void EditPocket(JsonObject save, Func<SerializedInventory, SerializedInventory> change) => EditRecord(save, "PocketInventory", change);

    /// <summary>Each inventory is a binary record inside the file.</summary>
    static void EditRecord(JsonObject save, string inventory, Func<SerializedInventory, SerializedInventory> change)
    {
        var record = SerializedInventory.FromBytes(Convert.FromBase64String(save[inventory]!.GetValue<string>()))!;
        save[inventory] = Convert.ToBase64String(change(record).ToBytes());
    }

    /// <summary>Slots beyond the record's own repeat its first ones.</summary>
    static SerializedInventory Resize(SerializedInventory record, int count)
    {
        // Index 8 of 8 own slots wraps to 0, and a count of 1 keeps the first slot alone. An empty
        // array cannot be repeated, as the remainder would divide by zero.
        T[] Repeat<T>(T[] slots) => [.. Enumerable.Range(0, count).Select(index => slots[index % slots.Length])];
        // The four arrays describe the same slots and must stay equally long.
        return record with
        {
            ContentType = Repeat(record.ContentType),
            ContentPath = Repeat(record.ContentPath),
            ContentQuantity = Repeat(record.ContentQuantity),
            ConsumeQuantity = Repeat(record.ConsumeQuantity),
        };
    }

    /// <summary>
    /// The change works on the record's own arrays, so the same record is passed on.
    /// </summary>
    static void EditPocket(JsonObject save, Action<SerializedInventory> change) => EditPocket(save, record =>
    {
        change(record);
        return record;
    });

    /// <summary>
    /// Every slot repeats slot 0's item with a quantity of 1, so the number of slots is the one
    /// thing beyond measure.
    /// </summary>
    static SerializedInventory Fill(SerializedInventory record, int count) => record with
    {
        ContentType = [.. Enumerable.Repeat(record.ContentType[0], count)],
        ContentPath = [.. Enumerable.Repeat(record.ContentPath[0], count)],
        ContentQuantity = [.. Enumerable.Repeat(1, count)],
        ConsumeQuantity = [.. Enumerable.Repeat(record.ConsumeQuantity[0], count)],
    };
}
