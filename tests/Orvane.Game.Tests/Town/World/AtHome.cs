/*
 * Gives the tests a fresh game at a known place, with twenty fine days so that rain cannot wet the
 * soil unasked. Game is configured but not started, so a test can still change the save, date or
 * weather before it calls StartTown. The helpers that look up, count or place things read the
 * running town and are for use after that.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

/// <summary>A town in fine weather, with the player on the open pasture of the home map.</summary>
public abstract class AtHome
{
    protected HeadlessGame Game { get; } = new HeadlessGame()
        .WithPlayerAt(Pasture)
        .WithWeather([.. Enumerable.Repeat(天气类型.晴天, 20)]);

    protected static Vector2 Pasture => PreparedTown.Point("map.home", "pasture");
    protected static InventoryManager Owned => InventoryManager._Instantiate;
    protected TownMapManager Home => Game.Map("map.home");

    protected static InventoryItem Item(string id) => Item<InventoryItem>(id);

    protected static T Item<T>(string id) where T : DataObject => HeadlessGame.Assets.Content.Data.Get<T>(id);

    protected static int Count(string id) => Owned.GetItemQuantity(Item(id));

    protected static void FillEverySlot()
    {
        // Ends when the inventory refuses another hoe.
        while (Owned.TryAddItems(Item("hoe"), 1)) { }
    }

    protected List<T> All<T>() where T : class => Game.Root.FindAll<T>();

    protected int Dropped(string id) => All<DropItem>().Where(drop => drop._item.ItemID == id).Sum(drop => drop.Amount);

    /// <param name="x">Cells to the right of the player.</param>
    protected T Put<T>(Template template, int x, int y, string? info = null) where T : SaveObjectClass
    {
        // Counted from Pasture, even if the player has since moved elsewhere.
        var placed = template.CreateAt(Home.SaveObjectRoot, Pasture + new Vector2(x, y)).Get<T>();
        placed.LoadSaveData(info);
        return placed;
    }
}
