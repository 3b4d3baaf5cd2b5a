/*
 * Puts a card over the game that plays a five-second film while game time is stopped. Show builds
 * the canvas and the card, and OnCreate saves the time scale and sets it to 0. OnFrame then moves
 * film.Moment on by real time, and the bar, slogan and caption all follow from that one value. At
 * the end the card leaves and calls watched; the close button leaves without calling it.
 */
namespace Orvane.Desktop;

/// <summary>The local advert on screen. The game stands still behind it, as it would behind a video on a phone.</summary>
sealed class AdvertCard : Behaviour
{
    const float Seconds = 5;
    const float PopSeconds = 0.15f;
    const float SmallScale = 0.8f;

    static readonly string[] Slogans = ["撒下一把种子，", "晒晒麦芽湾的太阳，", "好收成，自己会长大！"];

    readonly Action watched;
    readonly AdvertFilm film;
    readonly Label slogan;
    readonly ProgressBar countdown;
    float gameSpeed;
    int secondsLeft;

    AdvertCard(Widget canvas, Action clicked, Action watched)
    {
        this.watched = watched;
        // Twice over, so that an open panel does not compete with the card.
        canvas.AddBackdrop();
        var card = new Panel(canvas.AddBackdrop(), "本地演示广告") { Scale = new Vector2(SmallScale) }.Wide(920).AsColumn(gap: 20);
        // Runs in real time because the time scale is 0 while the card is up.
        card.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        card.AddCloseButton().OnClick(() => Leave("Click"));
        film = new AdvertFilm(card.Row().AddSlot());
        film.PointerClick.Listen(_ => clicked());
        slogan = card.AddText("", Theme.Heading);
        countdown = new ProgressBar(card, "gold").Tall(56).FillWidth(12, 12);
        card.AddText("这是代替真实广告的本地短片，不会联网。\n提前关闭就没有奖励啦。", Theme.Note);
    }

    public static AdvertCard Show(Node parent, Action clicked, Action watched)
    {
        var canvas = new ScreenCanvas(parent, nameof(AdvertCard), CanvasOrder.Store);
        return canvas.Add(new AdvertCard(canvas, clicked, watched));
    }

    protected override void OnCreate()
    {
        GameSoundAudioSource.instance.PlayOneShot("PopOpen");
        (gameSpeed, Time.Scale) = (Time.Scale, 0);
        ShowProgress();
    }

    /// <summary>
    /// Both ways out go through Leave, which destroys the node, so the saved speed is put back
    /// here.
    /// </summary>
    protected override void OnDestroy() => Time.Scale = gameSpeed;

    protected override void OnFrame()
    {
        film.Moment += Time.RealDelta;
        if (film.Moment < Seconds)
        {
            ShowProgress();
            return;
        }
        Leave("Star");
        watched();
    }

    void ShowProgress()
    {
        countdown.Value = film.Moment / Seconds;
        // OnFrame stops calling this once Moment reaches Seconds, which keeps the index below 3.
        // At 2 s it is (int)(0.4 * 3) = 1.
        slogan.Text = Slogans[(int)(countdown.Value * Slogans.Length)];
        var left = (int)MathF.Ceiling(Seconds - film.Moment);
        // The caption is rewritten only when the whole number changes: 2.3 s in, 2.7 s remain and
        // it reads 3. The field starts at 0, so the first call writes 5.
        if (left != secondsLeft) countdown.Caption.Text = $"{secondsLeft = left} 秒后获得奖励";
    }

    void Leave(string sound)
    {
        GameSoundAudioSource.instance.PlayOneShot(sound);
        Node.Destroy();
    }
}
