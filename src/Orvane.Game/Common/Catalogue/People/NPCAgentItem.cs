namespace Orvane.Game.Common;

/// <summary>A visitor to the farms. The roster knows them by their title.</summary>
public sealed class NPCAgentItem : DataObject
{
    /// <summary>A friend from the first day, who needs no invitation.</summary>
    public bool IsKnownAtStart { get; init; }

    public int UnlockGrade { get; init; } = 1;

    /// <summary>The gifts that each raise of their money costs.</summary>
    public required int RecruitGift { get; init; }

    /// <summary>The money that they bring to a visit before any raise.</summary>
    public required int BaseGold { get; init; }

    /// <summary>The gifts that inviting them costs.</summary>
    public required int InvitationGift { get; init; }

    public required AnimatorController AnimatorController { get; init; }
}
