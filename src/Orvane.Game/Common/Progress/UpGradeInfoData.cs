namespace Orvane.Game.Common;

/// <summary>The grade table as it applies to the live farm.</summary>
public sealed class UpGradeInfoData : Behaviour
{
    public static UpGradeInfoData instance => Live.Get<UpGradeInfoData>();

    GradeTable Table => Runtime.Data.Sheet<GradeTable>();

    public UpGradeInfo GetInfo() => Table.RowOf(WorldManager.Current.Grade);

    /// <summary>The next grade's row. At the top there is none, and the row given is no higher than the farm's own.</summary>
    public UpGradeInfo GetUpInfo() => Table.RowOf(WorldManager.Current.Grade + 1);

    public int GetStar() => GetInfo().UnlockStar;

    /// <summary>The highest grade that a farm can reach.</summary>
    public int TopGrade => Table.upGradeInfos[^1].Grade;

    /// <summary>The land of the largest farm, which every facility of a farm lies within.</summary>
    public Int2 LargestMapSize => Table.upGradeInfos[^1].UnlockMapSize;

    protected override void OnCreate() => Live.Register(this);
}
