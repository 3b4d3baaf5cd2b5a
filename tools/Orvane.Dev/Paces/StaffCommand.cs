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
    static int? Try(string name, int seed, bool isHired)
    {
        var arm = $"# {name} {seed} {(isHired ? "with" : "without")}";
        try
        {
            return StaffPace.GoldInAnHour($"staff.{name}", isHired, seed, deed => Console.Error.WriteLine($"{arm}: {deed}"));
        }
        catch (PlayFailedException failure)
        {
            Console.Error.WriteLine($"{arm} failed: {failure.Message.Split('\n')[0]}");
            return null;
        }
    }

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, from 1, each hand is tried on.", DefaultValueFactory = _ => 3 };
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
            var gold = tries.AsParallel().Select(each => (each.name, each.isHired, each.seed, Gold: Try(each.name, each.seed, each.isHired))).ToList();
            foreach (var name in Staff.Where(name => gold.Exists(each => each.name == name)))
            {
                Console.WriteLine($"staff_{name}_wage_per_hour {StaffPace.WagePerHour($"staff.{name}")}");

                // Only seeds that both arms finished are compared.
                var runs = gold.Where(each => each.name == name).ToList();
                var seedsDone = runs.Where(each => each.Gold is not null).GroupBy(each => each.seed).Where(both => both.Count() == 2).Select(both => both.Key).ToHashSet();
                foreach (var (isHired, arm) in new[] { (false, "without"), (true, "with") })
                {
                    var figure = runs.Where(each => each.isHired == isHired && seedsDone.Contains(each.seed)).Select(each => (double)each.Gold!.Value).DefaultIfEmpty(double.NaN).Average();
                    Console.WriteLine($"staff_{name}_{arm}_gold_per_hour {figure:0}");
                }
            }
            Console.Error.WriteLine($"# played in {watch.Elapsed.TotalSeconds:0} s");
        });
        return command;
    }
}
