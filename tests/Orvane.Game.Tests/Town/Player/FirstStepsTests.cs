namespace Orvane.Game.Tests;

public sealed class FirstStepsTests
{
    [Fact]
    public void The_player_stands_and_walks_every_way_in_pictures_already_painted_when_the_curtain_opens()
    {
        // A headless game draws one frame in many, so nothing but the curtain's wait can have painted every pose and side.
        var game = new HeadlessGame().StartTown();

        var layers = game.Town.Player.FindAll<Animator>().Where(layer => layer.Renderer is { IsEnabled: true }).ToList();
        var sprites = layers.SelectMany(layer => layer.State?.Sprites() ?? []).Distinct().ToList();
        // Seven layers at the least, each in five poses from three sides.
        Assert.True(sprites.Count >= 7 * 5 * 3, $"{layers.Count} layers, {sprites.Count} sprites");
        Assert.All(sprites, sprite => Assert.True(sprite.IsDrawn, sprite.Name));
    }
}
