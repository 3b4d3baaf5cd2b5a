/*
 * Gives tests a world whose grade, hour and shown season they set directly, while saving and
 * loading world data do nothing. Build adds the sounds and the main interface before the world
 * itself.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Tests;

/// <summary>A world with nothing in it but what all worlds share.</summary>
public sealed class BareWorld() : WorldManager(stepSeconds: 1, stepsPerHour: 6)
{
    public const int BuildIndex = 99;

    public Seasons? LockedSeason { get; set; }
    public override Seasons ShownSeason => LockedSeason ?? Season;

    public static void Build(Node root)
    {
        GameSoundAudioSource.Build(root);
        GameMainUI.Build(root);
        root.Add(new BareWorld());
    }

    public void SetGrade(int grade) => Grade = grade;

    /// <summary>
    /// Setting Hour is followed by an explicit refresh, so the light manager must exist before this
    /// is called.
    /// </summary>
    public void SetHour(int hour)
    {
        Hour = hour;
        GlobalLightManager.Instance.RefreshGlobalLight(hour);
    }

    public void Restart() => LeaveFor(BuildIndex, SaveManager.DeleteFile);

    protected override void SaveWorld() { }

    protected override void LoadWorld() { }

    protected override void OnMidnight() => AdvanceDate();
}
