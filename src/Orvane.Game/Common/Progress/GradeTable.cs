namespace Orvane.Game.Common;

public sealed class GradeTable : DataSheet
{
    public required IReadOnlyList<UpGradeInfo> Rows { get; init; }

    /// <summary>A grade with no row of its own has the last.</summary>
    public UpGradeInfo RowOf(int grade) => Rows.FirstOrDefault(row => row.Grade == grade) ?? Rows[^1];

    // A full star bar means a hot sale, so a target of nothing would be a sale without end.
    public override string? FindFault() =>
        Rows.Count > 0 && Rows.All(row => row.UnlockStar > 0) ? null : "there must be a row, and every row must ask for a star";
}
