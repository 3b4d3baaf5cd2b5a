using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>One row of the task screen. A save would hold only its name and state.</summary>
public sealed record PlayerTaskInfo(string TaskName, PlayerTaskState State = PlayerTaskState.未完成)
{
    /// <summary>The grade from which it is offered.</summary>
    [JsonIgnore] public int LockGrade { get; init; }

    [JsonIgnore] public AwardEnum Award { get; init; }
    [JsonIgnore] public int AwardCount { get; init; }
    [JsonIgnore] public Sprite? Icon { get; init; }
}
