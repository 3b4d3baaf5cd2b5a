using System.Diagnostics.CodeAnalysis;
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Game.Sandbox;

/// <summary>The older farm map: it saves and ticks its facilities, keeps visitors coming, and opens its ground row by row.</summary>
public sealed partial class GameMap(IFarmStanding farm) : Behaviour
{
    /// <summary>The side, in cells, of a tile of the locked area. Each grade opens one row of them.</summary>
    public const int LockTileSide = 3;

    const int LockColumns = 6;

    public required string FilePath { get; init; }

    /// <summary>Below this grade nobody comes.</summary>
    public required int UnlockGrade { get; init; }

    public required Node SaveObjectRoot { get; init; }
    public required GridManager GridManager { get; init; }
    public TileLayer? GrassTilemap { get; init; }

    public void SaveFile() => SaveManager.Save(SaveKeys.SaveObject, SaveObjectRoot.RecordItems(), FilePath);

    public void LoadFile()
    {
        foreach (var record in SaveManager.LoadOr<List<SaveObjectInfo>>(SaveKeys.SaveObject, FilePath, [])) SaveObjectRoot.Restore(record);
    }

    public void OnSecond() => ItemsAtWork(Node).ForEach(item => item.OnSecond());

    /// <summary>One at random of the facilities that can serve a buyer with this much gold, and its unit.</summary>
    public bool GetTargetPlaceItem(int Gold, out int index, [NotNullWhen(true)] out PlaceItem? placeItem) =>
        ItemsAtWork(SaveObjectRoot).DrawSeller(Dice, Gold, out index, out placeItem);

    public void SetGradeGrid(int Grade) => Run(Opening(Grade - UnlockGrade + (Grade < UnlockGrade ? 1 : 2)));

    static List<PlaceItem> ItemsAtWork(Node root) => root.FindAll<PlaceItem>().FindAll(item => !item.IsEdit);

    static void Cover(TileLayer layer, int left, Int2 size, int openRows)
    {
        foreach (var cell in new CellBounds(new Int2(left, 0), new Int2(left + size.X - 1, size.Y - 1)).Cells())
        {
            if (cell.Y < openRows) layer.Erase(cell);
            else layer.Set(cell);
        }
    }

    IEnumerable<Wait> Opening(int openLockRows)
    {
        var half = GridManager.GridSize;
        if (GridManager.LockAreaTilemap is { } locks)
        {
            yield return Wait.PhysicsStep;
            Cover(locks, -LockColumns / 2, new Int2(LockColumns, 2 * half.Y / LockTileSide), openLockRows);
        }

        if (GrassTilemap is not { } grass) yield break;
        Cover(grass, (int)Node.Position.X - half.X, half + half, openLockRows * LockTileSide);
    }
}
