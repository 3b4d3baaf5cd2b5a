/*
 * Eats one of the held item for stamina after a short pause.
 */
namespace Orvane.Game.Town;

/// <summary>Is eaten for stamina.</summary>
public sealed class HandItem_Food : HandItem_LiftItem
{
    protected override void ListActions(ActionMenu menu) => menu.Add("吃", _InventoryItem.Icon, () => Perform(Moment, Eat));

    void Eat()
    {
        // Checked before anything is spent, so at full stamina the food is kept.
        if (TownGameManager.instance.HP >= TownGameManager.FullHP)
        {
            HintUI.ShowInfo("体力值已满!");
            return;
        }
        TownGameManager.instance.AddHP(((FoodItem)_InventoryItem).AddHP);
        UseUp("Eat", "eating");
    }
}
