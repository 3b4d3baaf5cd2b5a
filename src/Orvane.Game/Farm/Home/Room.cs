/*
 * Builds one farmhouse room from its plan and carries it from locked to unlocked. Build lays the
 * tiles, the trigger and the hanging things, then adds the Room, whose OnCreate makes the lamp
 * and, for a priced room, the lock. The buttons on the lock's card call Buy or AdBuy; both set
 * IsUnLock and then Refresh, which brings lamp and card into line. Load relies on OnCreate having
 * run, since it reads Lock and lights the lamp.
 */
using System.Globalization;
using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Farm;

/// <summary>A room of the farmhouse. It stays dark, and takes no furniture, until it has been unlocked.</summary>
public sealed class Room(RoomPlan plan) : FittedRoom(plan.Fittings)
{
    /// <summary>
    /// Save puts IsUnLock in field 0 and the advert count last, so this index holds only while
    /// FittingsText fills fields 1 to 7.
    /// </summary>
    const int AdvertsField = 8;
    const float LampReach = 0.68f;
    const float LampIntensity = 0.9f;

    Node ceilingLamp = null!;

    public bool IsUnLock { get; private set; } = plan.Price is null;
    public int SellGold => plan.Price?.Gold ?? 0;
    public int SellGift => plan.Price?.Gift ?? 0;

    /// <summary>Adverts watched towards unlocking it, and adverts needed.</summary>
    public Int2 SellAD { get; private set; } = new(0, plan.Price?.Adverts ?? 0);

    /// <summary>
    /// Null for a room without a price. It stays set after unlocking, when its Refresh merely hides
    /// it.
    /// </summary>
    public RoomLock? Lock { get; private set; }

    public static Room Build(Node house, RoomPlan plan)
    {
        var node = house.Child(plan.title);
        // Indoor.ProbeRoom looks for this collider and takes the Room from the same node.
        node.Add(new BoxCollider(plan.Area.Size, plan.Area.Centre) { Layer = Layers.Room, IsTrigger = true });
        var layers = plan.Map.BuildLayers(node, variant: "");
        // Over the garden, whose lawn runs on under the house.
        foreach (var layer in layers.Values) (layer.Layer, layer.Order) = (SortingLayer.Floor, -1);
        foreach (var hanging in plan.Map.Objects.Where(placed => placed.Kind != "window"))
        {
            node.AddSprite(Sprites.Get(hanging.Kind), hanging.Position, SortingLayer.Floor);
        }

        return node.Add(new Room(plan)
        {
            RoomName = plan.title,
            地板Tilemap = layers["floor"],
            墙体Tilemap = layers["wall"],
            墙边Tilemap = layers["ceiling"],
            Windowes = plan.Fittings.AddWindows(node, plan.Map),
        });
    }

    public void Buy()
    {
        var farm = GameManager.instance;
        // Both balances are checked before either is touched, so too few gifts cost no gold.
        var canPay = farm.Gold >= SellGold && farm.Gift >= SellGift;
        GameSoundAudioSource.instance.PlayOneShot(canPay ? "SellGold" : "NoSellGold");
        if (!canPay) return;

        farm.RemoveGold(SellGold, audio: false, "a room");
        farm.TryRemoveGift(SellGift, "a room");
        IsUnLock = true;
        Refresh();
    }

    public void AdBuy() => AdPlayerData.instance.AdPlayerEvent("房间解锁", OnShow: null, OnEnd: () =>
    {
        SellAD = SellAD with { X = SellAD.X + 1 };
        // With 3 needed, the count going from 2 to 3 unlocks; a room already bought stays
        // unlocked.
        IsUnLock |= SellAD.X >= SellAD.Y;
        Refresh();
    });

    public void Refresh()
    {
        ceilingLamp.IsActive = IsUnLock;
        Lock?.Refresh();
    }

    public override string Save() => $"{IsUnLock}/{FittingsText}/{SellAD.X}";

    public override void Load(string info)
    {
        var fields = info.Split('/');
        // Unreadable text returns before any state changes.
        if (!bool.TryParse(fields[0], out var isUnlocked))
        {
            Log.Warning($"The saved room {RoomName} was left out: '{info}' cannot be read.");
            return;
        }

        // A room without a lock stays open even if the save says False.
        IsUnLock = isUnlocked || Lock is null;
        LoadFittings(fields);
        // A missing or signed count fails to parse and leaves SellAD alone; 7 saved against 5
        // needed becomes 5.
        if (int.TryParse(fields.ElementAtOrDefault(AdvertsField), NumberStyles.None, CultureInfo.InvariantCulture, out var watched))
        {
            SellAD = SellAD with { X = Math.Min(watched, SellAD.Y) };
        }
        Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ceilingLamp = Node.Child("Ceiling lamp", plan.Area.Centre);
        new NightLights.Glow(Vector2.Zero, plan.Area.Size.Length() * LampReach, LampIntensity).AddTo(ceilingLamp);
        if (!IsUnLock) Lock = RoomLock.Build(this, plan.Area);
        Refresh();
    }
}
