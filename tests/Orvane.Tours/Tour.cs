using System.Text.Json;

namespace Orvane.Tours;

/// <summary>A play-through. Each runs without a window as a test, and in one for its pictures; FirstSaleTour is called first-sale.</summary>
public abstract class Tour
{
    public static IEnumerable<Tour> All => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .Select(type => (Tour)Activator.CreateInstance(type)!)
        .OrderBy(tour => tour.Name, StringComparer.Ordinal);

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name[..^nameof(Tour).Length]);

    /// <summary>The game before it is started. A tour that needs other settings or another seed says so here.</summary>
    public virtual HeadlessGame NewGame() => new();

    /// <summary>Prepares a save if it needs one, starts the game, and from then on acts through input only.</summary>
    public abstract void Play(TourPlayer player);

    [Fact]
    public void PlaysWithoutAWindow() => Play(new TourPlayer(NewGame()));
}
