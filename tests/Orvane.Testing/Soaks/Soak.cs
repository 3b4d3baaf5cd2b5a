using System.Text.Json.Nodes;
using Orvane.Game;
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;

namespace Orvane.Testing;

/// <summary>
/// Lets a monkey loose on the whole game, on a rich save unless the seed is a multiple of four. Every so often it has to find its way
/// back to plain play, or the game is closed or killed under it and started again. The same seed gives the same run.
/// </summary>
public sealed class Soak
{
    const string SharedFile = $"saves/{SaveFiles.GameInfo}.json";

    static readonly TimeSpan[] Absences = [TimeSpan.Zero, TimeSpan.Zero, TimeSpan.FromMinutes(5), TimeSpan.FromDays(2), TimeSpan.FromHours(-3)];

    readonly int seed;
    readonly HeadlessGame game;
    readonly TourPlayer player;
    readonly Dice dice;
    readonly Monkey monkey;
    readonly Invariants invariants;
    double secondsPlayed;

    /// <param name="folder">A real folder to play on, in place of files in memory.</param>
    public Soak(int seed, string? folder = null)
    {
        (this.seed, dice) = (seed, new Dice(seed));
        game = folder is null ? new HeadlessGame(seed: seed) : new HeadlessGame(folder, seed);
        if (seed % 4 != 0) game.WithRichSave();
        (player, Journal, invariants, Accounts) = (new TourPlayer(game), new Journal(game), new Invariants(game), new Accounts(game));
        game.Stepped += Accounts.Check;
        monkey = new Monkey(player, dice, Journal);
    }

    public Journal Journal { get; }

    public Accounts Accounts { get; }

    /// <exception cref="PlayFailedException">The game has thrown, or broken a promise; the message has the last steps.</exception>
    public void Play(float minutes)
    {
        try
        {
            game.Start(PickScene());
            while (secondsPlayed < minutes * 60)
            {
                Romp(seconds: dice.Range(10, 60));
                if (dice.Chance(0.7f)) GetBackToPlay();
                if (dice.Chance(game.SceneName == GameScenes.SandboxName ? 0.6f : 0.2f)) Restart();
            }
            GetBackToPlay();
            SaveAndCompare();
        }
        catch (Exception error)
        {
            var story = $"Seed {seed} failed in minute {secondsPlayed / 60:0.0}, after:\n{Journal.LastSteps}";
            throw new PlayFailedException($"{story}\n{error.Message}", error);
        }
    }

    void Romp(float seconds)
    {
        for (var end = secondsPlayed + seconds; secondsPlayed < end;)
        {
            var start = game.Clock.Now;
            monkey.Move();
            secondsPlayed += (game.Clock.Now - start).TotalSeconds;
            invariants.Check();
            invariants.CheckNothingOverlaps();
            Journal.Reach("places", WorldManager.Find() switch
            {
                TownGameManager when game.SceneName != GameScenes.SandboxName => player.Map.Data.title,
                GameManager when game.House.IsOn => "farmhouse",
                _ => game.SceneName!,
            });
        }
    }

    void GetBackToPlay()
    {
        // The sandbox has pages in place of a HUD, and no way out.
        if (game.SceneName == GameScenes.SandboxName) return;
        game.SecondsPerFrame = 2 * HeadlessGame.FrameLength;
        player.LeaveEveryScreen(Journal.Note).ProveFreeToMove();
    }

    void Restart()
    {
        var (scene, away) = (PickScene(), dice.Pick(Absences));
        if (dice.Chance(0.2f))
        {
            Journal.Note($"kill the game and start it in {scene}");
            game.Kill(thenStart: scene);
            return;
        }
        SaveAndCompare();
        Journal.Note($"come back to {scene} after {away}");
        game.Reopen(scene, away);
        if (scene == "town" && dice.Chance(0.5f)) WakeAnywhere();
        if (dice.Chance(0.5f)) WakeOnTheBrink();
    }

    /// <summary>Every night ends at home, and the far maps would hardly be seen.</summary>
    void WakeAnywhere()
    {
        var place = dice.Pick([.. dice.Pick(game.Town._TownMapManagers).Points("arrival")]);
        Journal.Note($"start at {place}");
        game.WithPlayerAt(place);
    }

    /// <summary>Midnight, a new season, a faint and a hot sale break in on whatever is going on, and are rare in an hour's play.</summary>
    void WakeOnTheBrink()
    {
        // Up to the grade's target, as the game itself would save them.
        var grade = game.Files.HasFile(SharedFile) ? (int?)JsonNode.Parse(game.Files.Read(SharedFile))![SaveKeys.Grade] ?? 1 : 1;
        var target = HeadlessGame.Assets.Content.Data.Sheet<GradeTable>().RowOf(grade).UnlockStar;
        var (hour, day, stamina, stars) = (dice.Pick([22, 23, 23]), dice.Range(6, 8), dice.Pick([1, 4, 100]), dice.Range(0, target + 1));
        Journal.Note($"start on day {day} at {hour}:50 with {stamina} stamina and {stars} stars");
        game.WithShared(SaveKeys.Hour, hour).WithShared(SaveKeys.Second, 5).WithShared(SaveKeys.Day, day)
            .WithShared(SaveKeys.HP, stamina).WithShared(SaveKeys.Star, stars);
    }

    void SaveAndCompare()
    {
        // The sandbox sets itself up afresh each time.
        if (WorldManager.Find() is not { HasLoaded: true } || game.SceneName == GameScenes.SandboxName) return;
        Journal.Note("save, load and save again");
        var wasHotSale = WorldManager.Find() is GameManager { IsHotSale: true };
        var owned = Accounts.Count();
        game.Close();
        var saved = SavedValues.In(game.Files);
        // A hot sale is never resumed.
        if (wasHotSale) saved.Remove($"saves/{SaveFiles.GameInfo}.json: {SaveKeys.Star}");

        game.SecondsPerFrame = HeadlessGame.FrameLength;
        var changes = string.Join('\n', SavedValues.Changes(saved, SavedValues.In(game.Reopen().SaveOnLoading().Files)));
        if (changes.Length > 0) throw game.Failure($"The save did not come back as it was:\n{changes}");
        Accounts.CompareWith(owned, exempt: wasHotSale ? ["stars"] : []);
        if (game.Files.Paths.FirstOrDefault(path => path.Contains(".damaged")) is { } aside)
        {
            throw game.Failure($"The game wrote {aside}, saying:\n{string.Join('\n', game.LogLines.Where(line => !line.Contains(" Info ")))}");
        }
    }

    /// <summary>The town and the main farm have most to find.</summary>
    string PickScene() => dice.Chance(0.3f) ? "town" : dice.Chance(0.3f) ? "farm" : dice.Pick(GameScenes.All).Name;
}
