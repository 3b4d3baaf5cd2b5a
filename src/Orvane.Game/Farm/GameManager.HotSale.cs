using Orvane.Game.Common;

namespace Orvane.Game.Farm;

// The stars, and the hot sale that a full bar of them starts.
public sealed partial class GameManager
{
    const float HotSaleSeconds = 30;

    /// <summary>Stars collected, and stars needed. The two are equal for as long as a hot sale lasts.</summary>
    public Int2 Star { get; private set; }

    /// <summary>Visitors hurry, and pay double.</summary>
    public bool IsHotSale => Star.X == Star.Y;

    public void AddStar(int amount, string cause)
    {
        if (IsHotSale) return;
        SetStar(Star with { X = Math.Clamp(Star.X + amount, 0, Star.Y) }, cause);
        if (IsHotSale) Run(HotSale());
    }

    IEnumerable<Wait> HotSale()
    {
        // Only the bar drains: the count stays full to the end.
        var drain = this.Animate(1, 0, HotSaleSeconds, left => Events.OnStarEvent.Raise(new Vector2(left * Star.Y, Star.Y)))
            .Eased(Ease.Linear);
        _GameUI._HotSaleFrame.OnHotSale();
        MusicAudioSource.instance.HotMusic();
        _MapManager.StartHotSale();
        yield return Wait.Seconds(HotSaleSeconds);

        drain.Kill();
        _MapManager.EndHotSale();
        _GameUI._HotSaleFrame.OnNormal();
        SetStar(Star with { X = 0 }, "a hot sale's end");
    }

    void LoadStars()
    {
        var target = UpGradeInfoData.instance.GetStar();
        var saved = LoadShared(SaveKeys.Star, 0, 0, target);

        // A hot sale is never resumed.
        SetStar(new Int2(saved < target ? saved : 0, target), "loading");
    }

    void SetStar(Int2 star, string cause)
    {
        Ledger.Enter(cause, "stars", (long)star.X - Star.X);
        Star = star;
        Events.OnStarEvent.Raise(Star);
    }
}
