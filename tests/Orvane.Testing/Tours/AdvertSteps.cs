namespace Orvane.Testing;

public static class AdvertSteps
{
    const string Countdown = "秒后获得奖励";

    extension(TourPlayer player)
    {
        /// <summary>Sits through the advert that the last tap started.</summary>
        public TourPlayer WatchAdvert() => player.See(Countdown).SeeNo(Countdown);

        public TourPlayer LeaveAdvert() => player.See(Countdown).Tap("close", beside: "本地演示广告").SeeNo(Countdown, seconds: 1);
    }
}
