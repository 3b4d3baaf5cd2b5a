namespace Orvane;

/// <summary>One row of the grade table.</summary>
/// <param name="Gold">The price of rising to this grade.</param>
/// <param name="UnlockMapSize">The farm's size in cells.</param>
/// <param name="UnlockStar">The stars that start a hot sale.</param>
public sealed record UpGradeInfo(int Grade, int Gold, Int2 UnlockMapSize, int UnlockStar);
