using System.CommandLine;
using System.Diagnostics;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>Prints, for each hand that a farm can hire, the gold that an hour brings with them and without them.</summary>
static class StaffCommand
{
    static readonly string[] Staff = ["waterer", "keeper", "clerk", "guard"];
    static readonly bool[] Arms = [false, true];

    /// <summary>A run that the player cannot finish is told of and left out, and the seed with it.</summary>
    static StaffHour? Try(string name, int seed, bool isHired)
    {
        var arm = $"# {name} {seed} {(isHired ? "with" : "without")}";
        try
        {
            var hour = StaffPace.GoldInAnHour($"staff.{name}", isHired, seed, deed => Console.Error.WriteLine($"{arm}: {deed}"));
            Console.Error.WriteLine($"{arm}: {hour.Gold} gold in the hour, {hour.Refills} of it on supplies");
            Console.Error.WriteLine($"{arm}: {string.Join(", ", hour.Causes.OrderBy(each => each.Key).Select(each => $"{each.Value} {each.Key}"))}");
            return hour;
        }
        catch (PlayFailedException failure)
        {
            Console.Error.WriteLine($"{arm} failed: {failure.Message.Split('\n')[0]}");
            return null;
        }
    }

    static double Mean(List<double> figures) => figures.Count == 0 ? double.NaN : figures.Average();

    /// <summary>The standard deviation of the seeds.</summary>
    static double Spread(List<double> figures)
    {
        var mean = Mean(figures);
        return figures.Count < 2 ? double.NaN : Math.Sqrt(figures.Sum(each => (each - mean) * (each - mean)) / (figures.Count - 1));
    }

    /// <summary>How far the mean may be off: about a third of the time by more than this.</summary>
    static double Error(List<double> figures) => Spread(figures) / Math.Sqrt(figures.Count);

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, from 1, each hand is tried on.", DefaultValueFactory = _ => 24 };
        var only = new Option<string?>("--only") { Description = "Tries only this hand: waterer, keeper, clerk or guard." };
        var command = new Command("staff", "Measures what each hand earns a farm against the wage, without a window.") { seeds, only };
        command.SetAction(given =>
        {
            var watch = Stopwatch.StartNew();
            var tries = from name in Staff
                        where given.GetValue(only) is not { } one || one == name
                        from seed in Enumerable.Range(1, given.GetValue(seeds))
                        from isHired in Arms
                        select (name, seed, isHired);
            var gold = tries.AsParallel().Select(each => (each.name, each.isHired, each.seed, Hour: Try(each.name, each.seed, each.isHired))).ToList();
            foreach (var name in Staff.Where(name => gold.Exists(each => each.name == name)))
            {
                Console.WriteLine($"staff_{name}_wage_per_hour {StaffPace.WagePerHour($"staff.{name}")}");

                // Only seeds that both arms finished are compared, each with itself.
                var pairs = gold.Where(each => each.name == name && each.Hour is not null).GroupBy(each => each.seed).Where(both => both.Count() == 2)
                    .Select(both => (Without: both.Single(each => !each.isHired).Hour!, With: both.Single(each => each.isHired).Hour!))
                    .ToList();
                Console.WriteLine($"staff_{name}_seeds {pairs.Count}");
                foreach (var (arm, hours) in new[] { ("without", pairs.ConvertAll(pair => pair.Without)), ("with", pairs.ConvertAll(pair => pair.With)) })
                {
                    var figures = hours.ConvertAll(hour => (double)hour.Gold);
                    Console.WriteLine($"staff_{name}_{arm}_gold_per_hour {Mean(figures):0}");
                    Console.WriteLine($"staff_{name}_{arm}_spread {Spread(figures):0}");
                    Console.WriteLine($"staff_{name}_{arm}_supplies_per_hour {Mean(hours.ConvertAll(hour => (double)hour.Refills)):0}");
                }

                // What the hand is worth, each seed's hour with the hand against the same seed's hour without.
                var gains = pairs.ConvertAll(pair => (double)pair.With.Gold - pair.Without.Gold);
                Console.WriteLine($"staff_{name}_gain_per_hour {Mean(gains):0}");
                Console.WriteLine($"staff_{name}_gain_spread {Spread(gains):0}");
                Console.WriteLine($"staff_{name}_gain_error {Error(gains):0}");

                // The sales hide a hand who saves a few hundred an hour; what the player no longer buys shows it.
                var saved = pairs.ConvertAll(pair => (double)pair.Without.Refills - pair.With.Refills);
                Console.WriteLine($"staff_{name}_supplies_saved_per_hour {Mean(saved):0}");
                Console.WriteLine($"staff_{name}_supplies_saved_error {Error(saved):0}");

                // Where the gain came from, as the game entered it: sales, what was won back, wages, gifts.
                foreach (var cause in pairs.SelectMany(pair => pair.With.Causes.Keys.Concat(pair.Without.Causes.Keys)).Distinct().Order())
                {
                    var change = pairs.ConvertAll(pair => (double)pair.With.Causes.GetValueOrDefault(cause) - pair.Without.Causes.GetValueOrDefault(cause));
                    if (change.TrueForAll(each => each == 0)) continue;
                    var key = string.Concat(cause.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_')).Replace("__", "_");
                    Console.WriteLine($"staff_{name}_change_{key} {Mean(change):0} +- {Error(change):0}");
                }
            }
            Console.Error.WriteLine($"# played in {watch.Elapsed.TotalSeconds:0} s");
        });
        return command;
    }
}
