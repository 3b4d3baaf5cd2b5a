using System.CommandLine;
using System.Diagnostics;
using Orvane.Desktop;

namespace Orvane.Dev;

/// <summary>The figures go to the standard output; what lies behind them, and any limit that is passed, to the standard error.</summary>
static class BenchCommand
{
    const int FarmSeconds = 80;
    const int TownSeconds = 20;
    const double BytesPerMegabyte = 1 << 20;

    static readonly Int2 WindowSize = new(720, 960);

    public static Command Create()
    {
        var command = new Command("bench", "Measures the game in a window, and prints a name and a value on each line.");
        command.SetAction(_ =>
        {
            var scratch = Directory.CreateTempSubdirectory("orvane-bench-");
            try
            {
                Measure(scratch);
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        });
        return command;
    }

    static void Measure(DirectoryInfo scratch)
    {
        Print("start_s", StartBench.Seconds(scratch.CreateSubdirectory("start").FullName, WindowSize), limit: 1.5);

        WindowRun farm, town;
        using (var window = new Window(WindowSize))
        {
            var bench = new WindowBench(window);
            farm = bench.Run(new BusyFarm(share: 1, Disk("farm")), FarmSeconds);
            town = bench.Run(new RainyTown(Disk("town")), TownSeconds);
        }
        var peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        var (full, half) = SimulationBench.Milliseconds(new BusyFarm(share: 1, Disk("full")), new BusyFarm(share: 0.5f, Disk("half")));

        Print("farm_sim_ms", full, limit: 2);
        Print("farm_sim_growth", full / half, limit: 2.2);
        Print("farm_frame_ratio", farm.FrameRatio, limit: 1.25);
        Print("town_frame_ratio", town.FrameRatio, limit: 1.25);
        Print("hitch_ratio", farm.HitchRatio, limit: 3);
        Print("alloc_bytes_per_frame", farm.BytesPerFrame, limit: 2048);
        Print("memory_mb", peakBytes / BytesPerMegabyte, limit: 350);
        Console.Error.WriteLine($"# farm: {farm}\n# town: {town}");

        DiskFileSystem Disk(string name) => new(scratch.CreateSubdirectory(name).FullName);
    }

    static void Print(string name, double value, double limit)
    {
        Console.WriteLine($"{name} {value:0.###}");
        if (value > limit) Console.Error.WriteLine($"# {name} is over its limit of {limit}");
    }
}
