/*
 * Turns the command-line arguments into Options and passes them to the play function, whose result
 * becomes the exit code. Run declares the options and parses them once. The custom parsers report
 * bad input with AddError rather than by throwing, and a single error is enough to end the run
 * before play is called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Orvane.Desktop;

public static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Launcher returns for a stopped game, so a script can tell the two
    /// apart.
    /// </summary>
    const int BadUsage = 2;
    const int LargestSide = 8192;

    public static Option<Int2?> SizeOption() =>
        new("--size") { Description = "The size of the window.", HelpName = "WxH", CustomParser = ParseSize };

    internal static int Run(string[] arguments, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, settings, screenshots and the log.", DefaultValueFactory = _ => UsualDataFolder(),
        };
        var scene = new Option<string>("--scene") { Description = "The scene to start in.", DefaultValueFactory = _ => GameScenes.TitleName };
        var size = SizeOption();
        var seed = new Option<int?>("--seed") { Description = "The same seed and input give the same game.", CustomParser = ParseSeed };
        scene.AcceptOnlyFromAmong([.. GameScenes.All.Select(known => known.Name)]);

        var command = new Command("play", "麦芽湾") { dataFolder, scene, size, seed, new System.CommandLine.Help.HelpOption() };
        // Without --seed the value is null and a random seed is drawn here; without --size the
        // null is passed on in Options.
        command.SetAction(given => play(new Options(
            given.GetRequiredValue(dataFolder), given.GetRequiredValue(scene), given.GetValue(size), given.GetValue(seed) ?? Random.Shared.Next())));

        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count == 0) return parsed.Invoke();
        Console.Error.WriteLine($"{parsed.Errors[0].Message}\n--help lists the options.");
        return BadUsage;
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the result
    /// would be empty, and the data would land under the current directory.
    /// </summary>
    static string UsualDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Orvane");

    static int? ParseSeed(ArgumentResult argument)
    {
        if (int.TryParse(argument.Tokens[0].Value, out var seed)) return seed;
        argument.AddError($"--seed takes a whole number, not '{argument.Tokens[0].Value}'.");
        return null;
    }

    static Int2? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Exactly two parts must come out of the split: "720x960" gives 720 and 960, while "720"
        // gives one part and "1x2x3" three, and both are refused.
        if (text.Split('x', 'X') is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height))
        {
            return new Int2(width, height);
        }
        argument.AddError($"--size takes a width and a height from {Window.SmallestSide} to {LargestSide}, such as 720x960, not '{text}'.");
        return null;

        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side >= Window.SmallestSide && side <= LargestSide;
    }
}
