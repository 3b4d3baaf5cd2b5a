/*
 * Leads a new player through the introduction's pages, one picture at a time. OpenUI shows the
 * first page and starts the hand's pulse; the two buttons call Turn, which either shows a
 * neighbouring page or closes the panel after the last. Show redraws everything from the page's
 * index, and closing stops the pulse and tells the farm to go on.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A few pictures that show a new farmer the ropes. The farm comes to life when they are closed.</summary>
public sealed class IntroductionUI : PopPanel
{
    const float PixelSize = 6;
    const float HandScale = 0.8f;
    const float HandSeconds = 0.45f;

    readonly IReadOnlyList<IntroductionPages.Page> pages;
    readonly Image picture;
    readonly RowPool<Image> people;
    readonly Image hand;
    readonly Label text;
    readonly Label count;
    readonly KitButton back;
    readonly KitButton next;
    int shown;

    IntroductionUI(Node parent) : base(parent, "", width: 920)
    {
        pages = Runtime.Data.Sheet<IntroductionPages>().Pages;
        picture = new Image(Body.AsColumn(gap: 20).Row().AddSlot()) { PixelSize = PixelSize };
        // Figures and hand are children of the picture, so their places are measured from its
        // centre.
        people = new RowPool<Image>(picture, stage => new Image(stage) { PixelSize = PixelSize });
        hand = new Image(picture, "icon/hand") { PixelSize = PixelSize };
        text = Body.AddText("", Theme.Body, Anchor.Left).FillWidth(16, 16).Tall(150);
        var foot = new Widget(Body);
        back = foot.AddButton("上一页", ButtonLook.Plain).At(Anchor.Left).OnClick(() => Turn(-1));
        count = foot.AddText("", Theme.Note);
        next = foot.AddButton("下一页").At(Anchor.Right).OnClick(() => Turn(1));
    }

    public static IntroductionUI Instance => Live.Get<IntroductionUI>();

    public static IntroductionUI Build(Node parent) => parent.Add(new IntroductionUI(parent));

    public void OpenUI() => Open(() =>
    {
        Show(0);
        // Started once per opening and left running across pages, even those that hide the hand,
        // until OnClosed stops it.
        hand.ScaleTo(HandScale, HandSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);
    });

    protected override void OnCreate() => Live.Register(this);

    protected override void OnClosed()
    {
        hand.KillTweens();
        // Tied to closing rather than to the last page, so the farm is told however the panel gets
        // closed.
        Farm.OnOllieEnd();
    }

    void Turn(int step)
    {
        Play("Click");
        // With 4 pages, a step from index 3 gives 4 and closes. The lower end needs no test, since
        // Show hides the back button at index 0.
        if (shown + step < pages.Count) Show(shown + step);
        else Close();
    }

    void Show(int index)
    {
        var page = pages[shown = index];
        (Frame.TitleText.Text, picture.Sprite, text.Text, count.Text) = (page.Title, page.Picture, page.Text, $"{index + 1} / {pages.Count}");
        people.Show(page.People, (figure, person) => Put(figure, person.Place).Sprite = person.Look.Still());
        // Without a hand position the image is parked at the centre and hidden.
        Put(hand, page.Hand ?? default).IsActive = page.Hand is not null;
        back.IsActive = index > 0;
        next.Text = index + 1 < pages.Count ? "下一页" : "开始经营";
    }

    /// <summary>
    /// Multiplies by the scale at which the picture is drawn: a place of (10, -5) becomes an offset
    /// of (60, -30).
    /// </summary>
    static Image Put(Image image, Vector2 place) => image.At(Anchor.Centre, place.X * PixelSize, place.Y * PixelSize);
}
