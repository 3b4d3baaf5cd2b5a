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
