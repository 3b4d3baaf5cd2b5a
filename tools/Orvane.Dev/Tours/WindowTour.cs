/*
 * Plays one tour against a real window and saves the pictures it takes. The static Play clears old
 * pictures, opens the window and hands over to the instance, which listens to two events: Drawn
 * refreshes the window now and then through Glimpse, and PictureTaken saves a file through Keep.
 * An exception ends the tour as failed, with a last picture of the game as it stood.
 */
using System.Diagnostics;
using Orvane.Art;
using Orvane.Desktop;
using Orvane.Testing;
using Orvane.Tours;

namespace Orvane.Dev;

/// <summary>Shows a tour in a real window and keeps its pictures, numbered in the order taken.</summary>
sealed class WindowTour(Window window, string folder)
{
    /// <summary>
    /// Showing every frame would hold the tour back, so the window gets about four a second at
    /// most.
    /// </summary>
    static readonly TimeSpan BetweenGlimpses = TimeSpan.FromSeconds(0.25);

    readonly Stopwatch sinceGlimpse = Stopwatch.StartNew();
    int pictures;

    public static bool Play(Tour tour, string folder, Int2 size)
    {
        // Removes numbered pictures of an earlier run, such as 07-name.png, which a shorter run
        // would otherwise leave among its own.
        foreach (var stale in Directory.CreateDirectory(folder).GetFiles("??-*.png")) stale.Delete();
        using var window = new Window(size);
        return new WindowTour(window, folder).Play(tour);
    }

    bool Play(Tour tour)
    {
        var clock = Stopwatch.StartNew();
        var game = tour.NewGame();
        game.WindowSize = window.PixelSize;
        game.Drawn += Glimpse;
        var player = new TourPlayer(game);
        player.PictureTaken += Keep;
        try
        {
            tour.Play(player);
            Console.WriteLine($"tour {tour.Name}: passed in {clock.Elapsed.TotalSeconds:0.0} s, {pictures} pictures in {folder}");
            return true;
        }
        catch (Exception error)
        {
            Console.WriteLine($"tour {tour.Name}: failed\n{error}");
            // Draws the game afresh, since the failure may have come between frames. After 12
            // pictures this one is saved as 13-failure.png.
            var last = new DrawList();
            game.Runtime.Draw(last);
            Keep("failure", last);
            return false;
        }
    }

    void Glimpse(DrawList frame)
    {
        if (sinceGlimpse.Elapsed < BetweenGlimpses) return;
        // The tour is the only player: what happens to the window is read and dropped.
        window.ReadEvents(new InputState(), frame.Size);
        window.Present(frame);
        sinceGlimpse.Restart();
    }

    /// <summary>
    /// The count rises before it is used, so names start at 01 and sort in the order taken.
    /// </summary>
    void Keep(string name, DrawList frame) => window.Capture(frame).SavePng(Path.Combine(folder, $"{++pictures:00}-{name}.png"));
}
