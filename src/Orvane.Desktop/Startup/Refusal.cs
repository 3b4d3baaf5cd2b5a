namespace Orvane.Desktop;

/// <summary>Tells the player why the game will not go on: on the console, and in a box for one who started it from the desktop.</summary>
public static unsafe class Refusal
{
    const string Title = "麦芽湾";

    // The box is as wide as its longest line, and a path can make one wider than the screen.
    const int LineLength = 90;

    public static void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (!IsAnybodyWatching) return;
        // The box needs no window of the game's own, and waits until it is closed.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(message), null);
    }

    static string Wrapped(string message)
    {
        var lines = new List<string> { "" };
        foreach (var word in message.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength) lines.Add("");
            lines[^1] += lines[^1].Length > 0 ? $" {word}" : word;
        }
        return string.Join('\n', lines);
    }

    // Without a display, or in an automated build, nobody would ever close the box, and the run would wait for ever.
    static bool IsAnybodyWatching =>
        !IsSet("CI") && !(OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"));

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
