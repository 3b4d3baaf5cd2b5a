using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>
/// The cells of a farm's land that the facilities of a save have taken so far, as it loads. The game builds nothing off the land
/// or on what is already built, so a save that does is not the game's: such a facility is left out, and the log says so.
/// </summary>
sealed class LandClaims(CellBounds land, string fileName)
{
    // Footprints meet at cell edges, which sums of halves may miss by a little.
    const float EdgeLeeway = 0.01f;

    readonly HashSet<Int2> taken = [];

    /// <summary>As many as the land has cells: every facility takes one at least.</summary>
    public int Most => (land.Max.X - land.Min.X + 1) * (land.Max.Y - land.Min.Y + 1);

    /// <summary>Whether the record is worth building to look at its footprint: it stands on the land.</summary>
    public bool MayStand(SaveObjectInfo record)
    {
        if (((Rect)land).Contains(record.localPosition)) return true;
        SaveLimits.LeftOut(fileName, Name(record.ResourcesPath, record.localPosition), "it stands off the farm's land");
        return false;
    }

    /// <summary>Takes the cells under the facility, or says why it cannot have them.</summary>
    public bool TryTake(PlaceItem item)
    {
        var footprint = Rect.Around(item.Node.LocalPosition + item.Footprint.Centre, item.Footprint.Size);
        var (min, max) = (Int2.Floor(footprint.Min + new Vector2(EdgeLeeway)), Int2.Floor(footprint.Max - new Vector2(EdgeLeeway)));
        var cells = new CellBounds(min, max);
        var why = land.Clamp(min) != min || land.Clamp(max) != max ? "part of it lies off the farm's land"
            : cells.Cells().Any(taken.Contains) ? "it stands on ground that another facility has taken"
            : null;
        if (why is null)
        {
            taken.UnionWith(cells.Cells());
            return true;
        }
        SaveLimits.LeftOut(fileName, Name(item.ResourcesPath, item.Node.LocalPosition), why);
        return false;
    }

    static string Name(string path, Vector2 position) => $"'{path}' at {position}";
}
