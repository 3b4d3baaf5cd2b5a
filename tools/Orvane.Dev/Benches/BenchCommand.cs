using System.CommandLine;

namespace Orvane.Dev;

static class BenchCommand
{
    static readonly (string Name, Func<double> Measure)[] Benches =
    [
        ("farm_sim_ms", FarmBench.FrameMilliseconds),
    ];

    public static Command Create()
    {
        var command = new Command("bench", "Measures the game without a window, and prints a name and a value on each line.");
        command.SetAction(_ =>
        {
            foreach (var (name, measure) in Benches) Console.WriteLine($"{name} {measure():0.###}");
        });
        return command;
    }
}
