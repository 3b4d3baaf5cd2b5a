/*
 * Plays one headless farm on through grades 2 to 5, printing each mark as its stage of play ends.
 * Figures go to standard output, while deeds and the real time taken go to standard error behind a
 * #, so the figures can be piped alone.
 */
using System.CommandLine;
using System.Diagnostics;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>Plays a new farm as an attentive player would, and prints how long each mark took, a name and a value a line.</summary>
static class PaceCommand
{
    const int LastGrade = 5;
    /// <summary>
    /// In game time, 10800 seconds, handed unchanged to the call for each grade.
    /// </summary>
    const float MostFarmSeconds = 3 * 3600;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var command = new Command("pace", "Measures the game's pace in game time, without a window.") { seed };
        command.SetAction(given =>
        {
            var watch = Stopwatch.StartNew();
            var farm = new FarmPace(new TourPlayer(new HeadlessGame(seed: given.GetValue(seed)))).Begin();
            farm.Noted += deed => Console.Error.WriteLine($"# {farm.Seconds:0} s, {farm.Gold} gold: {deed}");
            for (var grade = 2; grade <= LastGrade; grade++)
            {
                farm.PlayUntilGrade(grade, MostFarmSeconds);
                // Asked only after the first stretch of play, and printed once.
                if (grade == 2) Console.WriteLine($"farm_first_sale_s {Figure(farm.SecondsToFirstSale)}");
                Console.WriteLine($"farm_grade_{grade}_s {Figure(farm.SecondsToGrade(grade))}");
            }
            Console.Error.WriteLine($"# played in {watch.Elapsed.TotalSeconds:0} s");
        });
        return command;
    }

    /// <summary>
    /// Rounds 754.6 to 755; null becomes a word, so the mark still gets its line.
    /// </summary>
    static string Figure(double? seconds) => seconds is { } value ? $"{value:0}" : "never";
}
