using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Testing;

/// <summary>
/// Plays a new riverside farm as an attentive player does, through taps alone: fields on every free patch, the best crop that the
/// grade allows, water when dry, each request answered, and the next grade bought as soon as it is affordable.
/// </summary>
public sealed class FarmPace(TourPlayer player)
{
    // How often the player looks the farm over.
    const float GlanceSeconds = 1;

    // Side by side the fields' aisles join; a row is left free between rows of them.
    static readonly Int2 FieldPitch = new(5, 4);

    // A crop is ploughed in for one that earns this much more.
    const double ReplantGain = 1.2;

    // How often a step may be cut short, by a banner or a bubble that goes, before the run fails.
    const int MostSetbacks = 30;

    readonly Dictionary<int, double> gradeReachedAt = [];
    bool isFull;
    bool isKeeping;
    int setbacks;

    HeadlessGame Game => player.Game;
    GameManager Farm => Game.Farm;
    double Now => Game.Runtime.Time.Now;

    /// <summary>When the introduction ended; null until it has been read.</summary>
    public double? OpenedAt { get; private set; }

    /// <summary>Since the introduction's end.</summary>
    public double Seconds => Now - OpenedAt.GetValueOrDefault(Now);

    public int Gold => Farm.Gold;

    /// <summary>
    /// How long the player takes to notice a visitor's question, drawn afresh for each question between the two figures. An
    /// attentive player, who watches the farm and nothing else, answers at his next glance.
    /// </summary>
    public (float Least, float Most) NoticeSeconds { get; set; }

    /// <summary>The player's own dice, so that how soon he notices moves no roll of the game's.</summary>
    Dice Dice => dice ??= Game.Runtime.Stream("player");

    Dice? dice;
    (Buyer Asker, string Wanted)? noticing;
    double noticedAt;

    /// <summary>Roughly: what came in while the player looked on.</summary>
    public long Earned { get; private set; }

    public double? FirstSaleAt { get; private set; }

    /// <summary>What the player has paid for water and feed.</summary>
    public int Refills { get; private set; }

    /// <summary>Game seconds from the introduction's end to the moment that the farm reached a grade.</summary>
    public double? SecondsToGrade(int grade) => gradeReachedAt.TryGetValue(grade, out var at) ? at - OpenedAt : null;

    /// <summary>Says what the player has just done.</summary>
    public event Action<string>? Noted;

    public double? SecondsToFirstSale => FirstSaleAt - OpenedAt;

    public FarmPace Begin()
    {
        Game.Start("farm");
        player.See("欢迎来到农场！");
        for (var page = 0; page < 4; page++) player.Tap("下一页");
        player.Tap("开始经营").AwaitWorld();
        OpenedAt = Now;
        gradeReachedAt[1] = Now;

        // From afar the whole farm is in view, as it grows.
        player.Wheel(-20).Wait(0.5f);
        return this;
    }

    /// <summary>Plays until the farm reaches the grade, or the seconds run out. Tells whether it got there.</summary>
    public bool PlayUntilGrade(int grade, float seconds)
    {
        var until = Now + seconds;
        while (Farm.Grade < grade && Now < until) Look();
        return Farm.Grade >= grade;
    }

    /// <summary>Plays on with the farm as it stands, building nothing and buying no grade; the rest goes on as before.</summary>
    public void Keep(float seconds)
    {
        var until = Now + seconds;
        isKeeping = true;
        while (Now < until) Look();
        isKeeping = false;
    }

    void Look()
    {
        var gold = Farm.Gold;
        try
        {
            if (!CloseBanner() && !AnswerRequest() && !Water() && !RiseAGrade() && !Befriend() && !Sow() && !BuildField()) player.Wait(GlanceSeconds);
        }
        catch (PlayFailedException failure) when (++setbacks <= MostSetbacks)
        {
            Noted?.Invoke($"setback: {failure.Message.Split('\n')[0]}");
            StartOver();
        }
        if (FirstSaleAt is null && Farm.Gold > gold) FirstSaleAt = Now;
        Earned += Math.Max(0, Farm.Gold - gold);
        gradeReachedAt.TryAdd(Farm.Grade, Now);
    }

    /// <summary>The new season's banner, which would close itself in a while, is closed as soon as it can be.</summary>
    bool CloseBanner()
    {
        if (Banner() is null) return false;
        Game.TryPlayUntil(() => Banner() is not { } close || player.Screen.CanTap(close), TourPlayer.Patience);
        if (Banner() is { } shown) player.Tap(shown);
        player.WaitUntil(() => Banner() is null).AwaitWorld();
        return true;

        Label? Banner() => Game.Runtime.System<UiSystem>().Visible<Label>()
            .FirstOrDefault(label => label.PlainText.StartsWith("关闭(", StringComparison.Ordinal));
    }

    /// <summary>Puts away whatever is open, as a player does who has been interrupted.</summary>
    void StartOver()
    {
        // A banner may have come up over a panel, and the panel goes first.
        foreach (var way in (string[])["确定", "取消", "返回", "close"])
        {
            if (player.Screen.Named(way).FirstOrDefault(player.Screen.CanTap) is { } control) player.Tap(control).Wait(0.5f);
        }
        CloseBanner();
        player.AwaitWorld();
    }

    List<FarmLand> Fields => Game.Facilities<FarmLand>();

    bool AnswerRequest()
    {
        if (Game.FarmMap.NPCAgentAsk is not { _InteractiveBubbleUI.IsShown: true } asker)
        {
            noticing = null;
            return false;
        }

        // A visitor met again may ask again: a question is new once it has been gone for a glance, or asks for something else.
        if (noticing != (asker, asker.AskInfo)) (noticing, noticedAt) = ((asker, asker.AskInfo), Now + Dice.Range(NoticeSeconds.Least, NoticeSeconds.Most));
        if (Now < noticedAt) return false;
        var field = Fields.FirstOrDefault(field => field.Raised?.guid == asker.AskInfo && field.CanBuy(int.MaxValue, out _));
        if (field is null) return false;
        player.TapBubbleOf(asker).See("寻找：").TapFacility(field);

        // Once the visitor has been shown the way, or has given up, the search ends.
        if (!Game.TryPlayUntil(() => !PlaceHUD.instance.IsOpen, TourPlayer.Patience)) player.Tap("返回");
        player.AwaitWorld();
        return true;
    }

    /// <summary>Buys water, or feed, for whatever has run out.</summary>
    bool Water()
    {
        var dry = Game.Facilities<GrowFacility>()
            .FirstOrDefault(facility => facility.Raised is not null && (facility.SurplusWater == 0 || facility is Pen { SurplusFood: 0 }));
        if (dry is null) return false;
        var gold = Farm.Gold;
        player.TapBubbleOf(dry).AwaitWorld();
        if (Farm.Gold >= gold) return false;
        Refills += gold - Farm.Gold;
        Noted?.Invoke($"{gold - Farm.Gold} gold of supplies for {dry.Node.Name}");
        return true;
    }

    bool RiseAGrade()
    {
        var next = UpGradeInfoData.instance.GetUpInfo();
        if (isKeeping || next.Grade <= Farm.Grade || Farm.Gold < next.Gold) return false;
        var grade = Farm.Grade;
        player.Tap("农场").Tap("UpGradeButton").WaitUntil(() => Farm.Grade == grade + 1).AwaitWorld();
        isFull = false;
        Noted?.Invoke($"grade {Farm.Grade}, {Fields.Count} fields, {Game.FarmMap.NPCAgents.Count} visitors, {Earned} earned");
        return true;
    }

    /// <summary>Spends the gifts: a new visitor first, then a raise for whoever costs least, until none is affordable.</summary>
    bool Befriend()
    {
        if (Friendship() is null) return false;
        player.Tap("客人").See("送出");
        while (Friendship() is { } visitor)
        {
            var gift = Farm.Gift;
            var row = Game.Root.FindAll<RelationItem>().First(row => row.NameText.PlainText.StartsWith(visitor.title, StringComparison.Ordinal));
            player.Tap(row).WaitUntil(() => Farm.Gift < gift);
            Noted?.Invoke($"gifts to {visitor.title}");
        }
        player.Tap("close").AwaitWorld();
        return true;
    }

    /// <summary>The visitor whom the gifts in hand would invite or raise next, if any.</summary>
    NPCAgentItem? Friendship()
    {
        const int MostRaises = 5, GoldPerRaise = 10;
        var roster = NPCAgentData.Instance;
        var open = roster.items.Where(visitor => visitor.UnlockGrade <= Farm.Grade).Select(visitor =>
            roster.GetInfo(visitor.title, out var friend)
                ? (visitor, Price: friend.SelfGold < visitor.BaseGold + MostRaises * GoldPerRaise ? visitor.RecruitGift : int.MaxValue, IsNew: false)
                : (visitor, Price: visitor.InvitationGift, IsNew: true)).Where(choice => choice.Price <= Farm.Gift).ToList();
        return open.OrderByDescending(choice => choice.IsNew).ThenBy(choice => choice.Price).Select(choice => choice.visitor).FirstOrDefault();
    }

    /// <summary>Gold for each second of a plot, in this season.</summary>
    double Rate(GrowPlant crop) =>
        (double)crop.SellGold / crop.GrowTime * (crop.GrowthSeason.HasFlag(OrvaneCore.GetSelectSeasons(Farm.Season)) ? 2 : 1);

    /// <summary>The crop that earns most among those that the grade and the purse allow.</summary>
    GrowPlant? Best(FarmLand field) => field.Offer.OfType<GrowPlant>()
        .Where(crop => crop.UnlockGrade <= Farm.Grade && crop.Gold <= Farm.Gold).MaxBy(Rate);

    /// <summary>Sows a bare field, or one whose crop a much better one would replace.</summary>
    bool Sow()
    {
        foreach (var field in Fields)
        {
            if (Best(field) is not { } best || best == field.Raised) continue;
            if (field.Raised is GrowPlant now && Rate(best) < Rate(now) * ReplantGain) continue;

            // A bubble that asks for water buys it, and the crop is changed once the field has drunk.
            if (field.Raised is not null && field.IsNeed()) continue;
            var replaced = field.Raised;
            if (replaced is not null) ShowBubble(field);
            player.TapBubbleOf(field).Tap(best.title);
            if (replaced is not null) player.Tap("确定");
            Noted?.Invoke($"{best.title} in field {Fields.IndexOf(field)}");
            player.AwaitWorld();
            return true;
        }
        return false;
    }

    /// <summary>A field at work shows its bubble only once it has been tapped. A tap that lands on a passer-by is tried again.</summary>
    void ShowBubble(FarmLand field)
    {
        const int MostTaps = 5;
        for (var taps = 0; taps < MostTaps && !HasBubble(); taps++) player.TapFacility(field).Game.TryPlayUntil(HasBubble, 1);

        bool HasBubble() => field.Node.FindAll<Button>().Exists(player.Screen.CanTap);
    }

    bool BuildField()
    {
        var entry = Game.Runtime.Data.Get<ShopItems>("build.field_1");
        if (isKeeping || isFull || Farm.Gold < entry.Gold + CheapestCrop) return false;
        if (FreeSpot(entry.HUDSize) is not { } spot)
        {
            isFull = true;
            return false;
        }

        // The frame's buttons may be over the patch, so the footprint is dragged there.
        player.Tap("建造").Tap(entry.title).AwaitWorld().DragWorld(PlaceHUD.instance.Marker.Pointer, spot.Centre());
        player.Tap("放置").Tap("取消").AwaitWorld();
        Noted?.Invoke($"field {Fields.Count} at {spot}");
        return true;
    }

    int CheapestCrop => Game.Runtime.Data.All<GrowPlant>().Min(crop => crop.Gold);

    /// <summary>The first patch, from the gate up, that the placement frame would show as free.</summary>
    Int2? FreeSpot(Vector2 size)
    {
        var land = Game.FarmMap.Area.Land;
        var half = Int2.Floor(size / 2);
        for (var y = land.Min.Y + half.Y; y + half.Y <= land.Max.Y; y += FieldPitch.Y)
        {
            for (var x = land.Min.X + half.X; x + half.X <= land.Max.X; x += FieldPitch.X)
            {
                var centre = new Int2(x, y).Centre();
                var under = Game.Runtime.Physics.OverlapBox(centre, size - new Vector2(0.1f), Layers.Footprint);
                if (!under.Exists(collider => collider.Node.Tag is Tags.LockArea or Tags.BanArea)) return new Int2(x, y);
            }
        }
        return null;
    }
}
