using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Orvane.Game.Common;

namespace Orvane;

/// <summary>Small operations that both worlds share.</summary>
public static partial class OrvaneCore
{
    /// <summary>The picture for the season that the scenery wears.</summary>
    public static Sprite GetSeasonSprite(SeasonSprite sprites) => sprites[WorldManager.Current.ShownSeason];

    public static SelectSeasons GetSelectSeasons(Seasons seasons) => seasons switch
    {
        Seasons.夏天 => SelectSeasons.夏,
        Seasons.秋天 => SelectSeasons.秋,
        Seasons.冬天 => SelectSeasons.冬,
        _ => SelectSeasons.春,
    };

    public static bool IsOdd(int num) => int.IsOddInteger(num);

    /// <summary>Where the widget is on screen, measured up from the bottom left corner.</summary>
    public static Rect RectTransToScreenPos(Widget widget)
    {
        var area = widget.ScreenRect;
        return area with { Y = widget.Runtime.ScreenSize.Y - area.Max.Y };
    }

    /// <summary>Refreshes the path graphs over a box after a delay, even if whatever asked has been destroyed by then.</summary>
    public static void CheckUpdateGraph(Vector2 pos, Vector2 size, float time) =>
        UpdateGraph.Prefab.CreateAt(Runtime.Current.Scenes.Root, pos).Get<UpdateGraph>().CheckUpdate(size, time);

    public static bool IsInLayerMask(Collider collider, PhysicsLayer mask) => (collider.Layer & mask) != PhysicsLayer.None;

    /// <summary>Never assigned. A reference to something since destroyed is missing, not null.</summary>
    public static bool CheckNull([NotNullWhen(false)] SceneObject? reference) => reference is null;

    public static bool CheckMissing(SceneObject? reference) => reference is { IsAlive: false };

    /// <summary>An amount in the gold digits, as rich text.</summary>
    public static string GetGoldIndexText(int index, bool ShowGoldIcon)
    {
        var digits = index.ToString(CultureInfo.InvariantCulture).Select(digit => $"<sprite name=\"GoldIndex_{digit}\">");
        return string.Concat(digits) + (ShowGoldIcon ? "<sprite name=\"Gold_O\">" : "");
    }
}
