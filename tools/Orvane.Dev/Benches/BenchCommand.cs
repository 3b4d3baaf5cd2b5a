/*
 * Runs the benches one after another in a scratch folder and prints each figure beside its limit.
 * Measure shares one window between the town, the journeys and the farm, closes it, and then times
 * the simulation and fresh starts of the game. The folders are shared by name, so a later bench
 * can find what an earlier one saved.
 */
using System.CommandLine;
using Orvane.Desktop;

namespace Orvane.Dev;

/// <summary>The figures go to the standard output; what lies behind them, and any limit that is passed, to the standard error.</summary>
static class BenchCommand
{
    const int FarmSeconds = 80;
    const double BytesPerMegabyte = 1 << 20;

    static readonly Int2 WindowSize = new(720, 960);

    public static Command Create()
    {
        var command = new Command("bench", "Measures the game in a window, and prints a name and a value on each line.");
        command.SetAction(_ =>
        {
            // Removed in the finally block, so a bench that throws leaves no saves behind.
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

    /// <summary>The town comes first, as it does for a player, so that whatever it is the first to use is paid for there.</summary>
    static void Measure(DirectoryInfo scratch)
    {
        WindowRun farm, town;
        double toFarm, toTown;
        using (var window = new Window(WindowSize))
        {
            var bench = new WindowBench(window);
            var rainyTown = new RainyTown(Disk("town"));
            town = bench.Run(rainyTown, RainyTown.Seconds);
            (toFarm, toTown) = Journeys.Seconds(bench, rainyTown.Game);
            // Closed before the farm opens in the same window, and only after Journeys has used
            // it.
            rainyTown.Game.Close();
            farm = bench.Run(new BusyFarm(share: 1, Disk("farm")), FarmSeconds);
        }
        // The second farm has half the facilities and visitors. If 1.8 ms falls to 0.9, the growth
        // is 2, in step with the size; the limit of 2.2 leaves little room for worse.
        var (full, half) = SimulationBench.Milliseconds(new BusyFarm(share: 1, Disk("full")), new BusyFarm(share: 0.5f, Disk("half")));
        // The opening stretch of the town run. Only the frame ratio is judged on it; the worst
        // frame and the allocations are taken from the whole run.
        var street = town.Seconds(0, RainyTown.StreetSeconds);

        Print("farm_frame_ratio", farm.FrameRatio, limit: 1.10);
        Print("town_frame_ratio", street.FrameRatio, limit: 1.00);
        Print("farm_worst_ratio", farm.WorstRatio, limit: 3);
        Print("town_worst_ratio", town.WorstRatio, limit: 3);
        Print("travel_load_s", Math.Max(toFarm, toTown), limit: 0.3);
        Print("farm_alloc_bytes_per_frame", farm.BytesPerFrame, limit: 512);
        Print("town_alloc_bytes_per_frame", town.BytesPerFrame, limit: 512);
        Print("farm_sim_ms", full, limit: 2);
        Print("farm_sim_growth", full / half, limit: 2.2);
        Console.Error.WriteLine($"# farm: {farm}\n# town: {town}\n# street: {street}\n# to the farm {toFarm:0.000} s, to the town {toTown:0.000} s");

        // The "start" folder is new and empty, while "town" is the one the town run has already
        // used.
        var title = StartBench.Seconds(Folder("start"), WindowSize);
        var townStart = StartBench.Seconds(Folder("town"), WindowSize, "--scene", "town");
        Print("start_s", Math.Max(title.Window, townStart.Window), limit: 0.5);
        var (townBytes, farmBytes) = (StartBench.PeakResidentBytes(Folder("town"), WindowSize, "--scene", "town"),
            StartBench.PeakResidentBytes(Folder("farm"), WindowSize, "--scene", "farm"));
        Print("game_memory_mb", Math.Max(townBytes, farmBytes) / BytesPerMegabyte, limit: 200);
        Console.Error.WriteLine($"# start: the title {title.Window:0.000} s, its own first frame {title.Game:0.000} s; " +
            $"the town {townStart.Window:0.000} s, its own first frame {townStart.Game:0.000} s; " +
            $"memory: the town {townBytes / BytesPerMegabyte:0} MB, the farm {farmBytes / BytesPerMegabyte:0} MB");

        DiskFileSystem Disk(string name) => new(Folder(name));
        // CreateSubdirectory returns a folder that already exists, so the same name leads to the
        // same saves.
        string Folder(string name) => scratch.CreateSubdirectory(name).FullName;
    }

    /// <summary>
    /// The limit itself still passes, and going over it only adds a warning. The full value is
    /// compared, not the rounded one: 1.1004 prints as 1.1 and is still over 1.10.
    /// </summary>
    static void Print(string name, double value, double limit)
    {
        Console.WriteLine($"{name} {value:0.###}");
        if (value > limit) Console.Error.WriteLine($"# {name} is over its limit of {limit}");
    }
}
