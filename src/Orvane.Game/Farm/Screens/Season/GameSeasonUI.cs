/*
 * Plays a timed sequence for a new season: a ribbon fills, a frame with crops, animals and the
 * pedlar's order pops up, the season is announced, and a countdown closes it all. OnGameSeason
 * resets the widgets and starts Opening; the button or the end of the countdown starts Closing.
 * Both go through Restart, so one sequence runs at a time. The rest of the game learns of the
 * season through OnGameSeasonEvent, which Opening raises midway.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The banner that brings in a new season, with what grows in it. The farm changes its look as the banner opens.</summary>
public sealed class GameSeasonUI : Behaviour
{
    const int IconSlots = 12;
    const int CountdownSeconds = 10;
    const float BarSeconds = 0.25f;
    /// <summary>
    /// Shorter than BarSeconds, so the frame starts to pop up while the ribbon is still filling.
    /// </summary>
    const float LeadSeconds = 0.1f;
    const float PopSeconds = 0.2f;
    const float SmallScale = 0.8f;

    static readonly BySeason<Color> SeasonsColor = new(Color.Hex(0xf291b4), Color.Hex(0x58b85c), Color.Hex(0xf0973a), Color.Hex(0x74b8ee));

    readonly Widget RootFrame;
    readonly Widget SeasonRecommendFrame;
    readonly Widget ribbon;
    readonly Image _Image;
    readonly Label SeasonText;
    readonly Label CountText;
    readonly Image RootItemSlider;
    readonly RowPool<Image> ItemIconImage;
    readonly Widget order;
    readonly Image SeasonPedlarIcon;
    readonly Label SeasonPedlarIndexText;
    readonly Label SeasonPedlarGoldText;

    GameSeasonUI(ScreenCanvas canvas)
    {
        RootFrame = canvas.Column(gap: 8, Anchor.Centre).Wide(760).Hidden();
        ribbon = RootFrame.AddPlate().Sized(760, 216).Padded(new Insets(22, 20, 22, 26));
        RootItemSlider = new Image(ribbon, "ui/bar/white").Fill();
        var heading = ribbon.Row(gap: 24);
        _Image = heading.AddIcon(side: 132);
        SeasonText = heading.AddText("", Theme.OverWorld with { Size = 88 });

        // Its room is kept while it is hidden, so that the ribbon does not jump.
        SeasonRecommendFrame = new Widget(RootFrame).Sized(760, 640).AddPlate().At(Anchor.Top).FillWidth().AsColumn(gap: 16);
        SeasonRecommendFrame.AddText("当季推荐", Theme.Heading);
        var slots = SeasonRecommendFrame.Column(gap: 8);
        var (upper, lower) = (slots.Row(gap: 16), slots.Row(gap: 16));
        // The first six icons go into the upper row and later ones into the lower. The pool reuses
        // them in that order, and the limit of twelve keeps both rows at six.
        ItemIconImage = new RowPool<Image>(slots, _ => (upper.Children.Count < IconSlots / 2 ? upper : lower).AddIcon(side: 96));

        order = SeasonRecommendFrame.AddCard().FillWidth().AsRow(gap: 12);
        order.AddIcon("outfit/pedlar/icon", side: 80);
        order.AddText("批发商收购", Theme.Strong);
        SeasonPedlarIcon = order.AddIcon(side: 80);
        SeasonPedlarIndexText = order.AddText("", Theme.Strong);
        order.Spacer();
        SeasonPedlarGoldText = order.AddText("", Theme.Strong);
        CountText = SeasonRecommendFrame.AddButton("关闭").OnClick(Close).Caption;
    }

    public static GameSeasonUI instance => Live.Get<GameSeasonUI>();

    public static GameSeasonUI Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(GameSeasonUI), CanvasOrder.Banner);
        return canvas.Add(new GameSeasonUI(canvas));
    }

    public void OnGameSeason(Seasons data)
    {
        (RootFrame.IsActive, SeasonRecommendFrame.IsActive, SeasonRecommendFrame.Scale) = (true, false, new Vector2(SmallScale));
        (SeasonText.Text, _Image.Sprite) = (data.ToString(), SeasonArt.Get<Sprite>("icon/*_day")[data]);
        (RootItemSlider.FillAmount, RootItemSlider.Tint, ribbon.Alpha) = (0, SeasonsColor[data], 0);
        // The limit applies after duplicates are removed: nine crops and five animals with
        // different icons show all the crops and the first three animals.
        ItemIconImage.Show(InSeason(data).Take(IconSlots), (slot, icon) => slot.Sprite = icon);
        // The frame appears before the countdown begins, so the caption must already be right.
        ShowCount(CountdownSeconds);
        Restart(Opening(data));
    }

    public void Close() => Restart(Closing());

    protected override void OnCreate() => Live.Register(this);

    /// <summary>The crops, then the animals, that thrive in the season and that the farm's grade has unlocked.</summary>
    IEnumerable<Sprite?> InSeason(Seasons season)
    {
        // GrowthSeason is a set of flags, so an entry that grows in several seasons is found in
        // each of them. Entries that share an icon appear once.
        var (flag, grade) = (OrvaneCore.GetSelectSeasons(season), GameManager.instance.Grade);
        var crops = Runtime.Data.All<GrowData>().SelectMany(list => list.GrowInfos).Where(crop => crop.GrowthSeason.HasFlag(flag));
        var animals = Runtime.Data.All<GrowAnimalData>().SelectMany(list => list.GrowAnimals).Where(kind => kind.GrowthSeason.HasFlag(flag));
        return crops.Concat<PlaceItemData>(animals).Where(entry => entry.UnlockGrade <= grade)
            .Select(entry => entry.GetNeedIcon()).Distinct();
    }

    /// <summary>
    /// Stops the routine and the tweens of both this object and the frame, since a leftover tween
    /// would work against the new sequence. Taps stay off until Opening turns them on again.
    /// </summary>
    void Restart(IEnumerable<Wait> sequence)
    {
        StopRoutines();
        KillTweens();
        SeasonRecommendFrame.KillTweens();
        RootFrame.BlocksTaps = false;
        Run(sequence);
    }

    IEnumerable<Wait> Opening(Seasons season)
    {
        FillRibbon(1);
        yield return Wait.Seconds(LeadSeconds);

        ShowNewOrder();
        SeasonRecommendFrame.IsActive = true;
        SeasonRecommendFrame.ScaleTo(1, PopSeconds);
        yield return Wait.Seconds(PopSeconds);

        // Raised before taps are let in, so the close button cannot end the routine before the
        // season has been announced.
        GameEvents.Current.OnGameSeasonEvent.Raise(season);
        RootFrame.BlocksTaps = true;
        // Counts from 10 down to 0 inclusive, which makes eleven steps of a second each.
        for (var count = CountdownSeconds; count >= 0; count--)
        {
            ShowCount(count);
            yield return Wait.Seconds(1);
        }

        // Has to be the last step, because Close stops the routine that is running here.
        Close();
    }

    /// <summary>
    /// Undoes the opening in reverse: the frame shrinks and is hidden first, then the ribbon
    /// empties, and only then does the root go.
    /// </summary>
    IEnumerable<Wait> Closing()
    {
        SeasonRecommendFrame.ScaleTo(SmallScale, PopSeconds);
        yield return Wait.Seconds(PopSeconds);

        SeasonRecommendFrame.IsActive = false;
        FillRibbon(0);
        yield return Wait.Seconds(BarSeconds);

        RootFrame.IsActive = false;
    }

    void ShowNewOrder()
    {
        // Has to run first, since the icon, the amount and the gold below are read from the
        // pedlar's refreshed order. Without a wanted item the whole line is hidden.
        Pedlar.instance.RefreshData();
        (order.IsActive, SeasonPedlarIcon.Sprite) = (Pedlar.instance.Wanted is not null, Pedlar.GetIcon());
        (SeasonPedlarIndexText.Text, SeasonPedlarGoldText.Text) = ($"x{Pedlar.GetIndex()}", PriceLabel.InGold(Pedlar.GetGold()));
    }

    void ShowCount(int count) => CountText.Text = $"关闭({count})";

    /// <summary>
    /// Starts from the current fill, so a banner that is closed early carries on without a jump.
    /// The ribbon's alpha follows the same value.
    /// </summary>
    void FillRibbon(float fill) =>
        this.Animate(RootItemSlider.FillAmount, fill, BarSeconds, share => RootItemSlider.FillAmount = ribbon.Alpha = share);
}
