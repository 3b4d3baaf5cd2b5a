/*
 * Works the ground around one spot with four items, whose order matters: soil is dug, then sown,
 * watered and cut. UseAllRound does each round of facings, and the joystick and the fishing rod
 * follow.
 */
namespace Orvane.Tours;

/// <summary>Every tool of the first morning, used in each of the four facings.</summary>
public sealed class TownToolsTour : Tour
{
    static readonly Key[] Facings = [Key.Down, Key.Left, Key.Up, Key.Right];

    public override void Play(TourPlayer player)
    {
        player.Game.WithPlayerAt(PreparedTown.Point("map.home", "field") - new Vector2(0, 3)).StartTown();
        UseAllRound(player, "hoe", "耕地", pictureAt: 0.33f);
        UseAllRound(player, "radish_seeds", "播种", pictureAt: 0.15f);
        UseAllRound(player, "can", "浇水", pictureAt: 0.45f);
        UseAllRound(player, "sickle", "收割", pictureAt: 0.17f);

        // On a screen of 720 by 960 this is (216, 672). The finger stays down until the picture is
        // taken.
        var corner = player.Game.Runtime.ScreenSize * new Vector2(0.3f, 0.7f);
        player.PressAt(corner).SlideTo(corner + new Vector2(60, 30)).Wait(0.3f).Picture("joystick").Release();

        player.WalkTo("pond").TakeInHand("rod").Face(Key.Right).Tap("抛竿").See("收竿").Wait(0.4f).Picture("fishing");
        player.ReelIn().Wait(0.12f).Picture("catch");
    }

    /// <summary>
    /// The picture is taken pictureAt seconds after the tap, in the middle of the movement;
    /// FinishAction then lets it end before the next turn.
    /// </summary>
    static void UseAllRound(TourPlayer player, string item, string action, float pictureAt)
    {
        player.TakeInHand(item);
        foreach (var facing in Facings) player.Face(facing).Tap(action).Wait(pictureAt).Picture($"{item}-{facing}").FinishAction();
    }
}
