using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Town;

/// <summary>What each kind of ground sounds like underfoot, and which layers of a map are of that kind.</summary>
public sealed class FootstepScriptableObject : DataSheet
{
    public required IReadOnlyList<FootstepStruct> FootstepList { get; init; }

    /// <summary>The kind of each map layer, by its name. Any other sounds like dirt.</summary>
    public required IReadOnlyDictionary<string, FootStepEnum> Grounds { get; init; }

    public FootStepEnum KindOf(string? layer, Seasons season)
    {
        var kind = Grounds.GetValueOrDefault(layer ?? "", FootStepEnum.Dirt);
        return kind == FootStepEnum.Grass && season == Seasons.冬天 ? FootStepEnum.Snow : kind;
    }

    /// <summary>Any one of the takes of this kind of step. Asked at every step, so it looks through the list without a query.</summary>
    public bool GetAudio(FootStepEnum kind, [NotNullWhen(true)] out SoundClip? clip)
    {
        clip = null;
        for (var i = 0; i < FootstepList.Count; i++)
        {
            if (FootstepList[i]._FootStepEnum != kind) continue;
            clip = Runtime.Current.Dice.Pick(FootstepList[i].AudioClipList);
            break;
        }
        return clip is not null;
    }

    public sealed record FootstepStruct(FootStepEnum _FootStepEnum, string Sound)
    {
        public IReadOnlyList<SoundClip> AudioClipList => Runtime.Current.Service<SoundLibrary>().Sound(Sound).Clips;
    }
}
