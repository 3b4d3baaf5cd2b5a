/*
 * Holds the introduction's pages, which IntroductionUI shows in list order.
 */
namespace Orvane.Game.Farm;

public sealed class IntroductionPages : DataSheet
{
    public required IReadOnlyList<Page> Pages { get; init; }

    public sealed record Page(string Title, string Text, Sprite Picture)
    {
        public IReadOnlyList<Person> People { get; init; } = [];

        /// <summary>Where a hand shows what to tap.</summary>
        public Vector2? Hand { get; init; }
    }

    /// <summary>
    /// Place is an offset from the picture's centre in its own pixels, scaled up on screen.
    /// </summary>
    public sealed record Person(AnimatorController Look, Vector2 Place);
}
