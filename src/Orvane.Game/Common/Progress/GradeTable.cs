namespace Orvane.Game.Common;

public sealed class GradeTable : DataSheet
{
    public required IReadOnlyList<UpGradeInfo> upGradeInfos { get; init; }

    /// <summary>A grade with no row of its own has the last.</summary>
    public UpGradeInfo RowOf(int grade) => upGradeInfos.FirstOrDefault(row => row.Grade == grade) ?? upGradeInfos[^1];

    // A full star bar means a hot sale, so a target of nothing would be a sale without end.
    public override string? FindFault() => upGradeInfos.Count > 0 && upGradeInfos.All(row => row.UnlockStar > 0)
        ? null
        : "there must be a row, and every row must ask for a star";
}
