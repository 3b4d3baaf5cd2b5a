using Xunit.Abstractions;

namespace Orvane.Game.Tests;

/// <summary>An attentive player on a new farm reaches each mark about when the game means them to. `./dev pace` prints the figures.</summary>
public sealed class PaceTests(ITestOutputHelper output)
{
    const int Minute = 60;

    [Fact]
    public void A_new_farm_sells_within_ninety_seconds_and_reaches_grade_five_in_about_an_hour()
    {
        var farm = new FarmPace(new TourPlayer(new HeadlessGame())).Begin();
        farm.PlayUntilGrade(5, 120 * Minute);
        var figures = $"first sale {farm.SecondsToFirstSale:0} s, grade 2 {farm.SecondsToGrade(2):0} s, "
            + $"grade 3 {farm.SecondsToGrade(3):0} s, grade 5 {farm.SecondsToGrade(5):0} s";
        output.WriteLine(figures);

        Assert.InRange(farm.SecondsToFirstSale ?? double.PositiveInfinity, 0, 90);
        Assert.InRange(farm.SecondsToGrade(2) ?? double.PositiveInfinity, 3 * Minute, 8 * Minute);
        Assert.InRange(farm.SecondsToGrade(5) ?? double.PositiveInfinity, 40 * Minute, 90 * Minute);
    }
}
