using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Farm;

/// <summary>Makes, saves and restores the things that the player has placed below a node.</summary>
public static class PlacedItems
{
    extension(Node root)
    {
        public PlaceItem Place(Template template, Vector2 position)
        {
            var item = template.CreateAt(root, position).Get<PlaceItem>();
            item.OnPlay();
            return item;
        }

        /// <summary>A record for each, picked up or not.</summary>
        public List<SaveObjectInfo> RecordItems() =>
        [
            .. from item in root.FindAll<PlaceItem>(includeHidden: true)
               where item.ResourcesPath != ""
               select new SaveObjectInfo(item.ResourcesPath, item.Node.LocalPosition, item.SaveInfo()),
        ];

        /// <summary>Nothing if the record names no such thing any more; a new one in its place if its text is damaged.</summary>
        public PlaceItem? Restore(SaveObjectInfo record)
        {
            var node = root.Runtime.Templates.Find(record.ResourcesPath)?.Create(root, record.localPosition);
            if (node?.Find<PlaceItem>() is not { } item)
            {
                node?.DestroyNow();
                root.Runtime.Log.Warning($"Nothing can be placed from '{record.ResourcesPath}'.");
                return null;
            }

            if (TryLoad(item, record.SaveInfo)) return item;
            var position = node.Position;
            node.DestroyNow();
            return root.Place(root.Runtime.Templates.Find(record.ResourcesPath)!, position);
        }
    }

    /// <summary>Tries the candidates in random order for one that can serve a buyer with this much gold. It leaves them jumbled.</summary>
    public static bool DrawSeller(this List<PlaceItem> candidates, Dice dice, int gold, out int unit, [NotNullWhen(true)] out PlaceItem? seller)
    {
        for (var left = candidates.Count; left > 0; left--)
        {
            var drawn = dice.Range(0, left);
            seller = candidates[drawn];
            if (seller.CanBuy(gold, out unit)) return true;
            candidates[drawn] = candidates[left - 1];
        }

        (unit, seller) = (-1, null);
        return false;
    }

    static bool TryLoad(PlaceItem item, string info)
    {
        try
        {
            item.LoadInfo(info);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or IndexOutOfRangeException or ArgumentException)
        {
            item.Runtime.Log.Warning($"'{item.ResourcesPath}' starts afresh, as its saved text '{info}' cannot be read: {error.Message}");
            return false;
        }
    }
}
