/*
 * Runs six minutes of random play for each of two seeds.
 */
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Random_play_breaks_nothing(int seed) => new Soak(seed).Play(minutes: 6);
}
