using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

/// <summary>A player at home with a chosen pocket, who acts by tapping the real buttons.</summary>
public abstract class AtWork : AtHome
{
    protected AtWork() => Player = new TourPlayer(Game);

    /// <summary>The middle of a cell with soil all round it.</summary>
    protected static Vector2 Field => PreparedTown.Point("map.home", "field") - new Vector2(0, 4);

    protected static Character Character => Character._Instantiate;
    protected TourPlayer Player { get; }
    protected InventoryItem Held => Player.Hand.Item!;

    /// <summary>Starts the town with the player facing down, and the first of these stacks in hand.</summary>
    protected void Start(Vector2 at, params (string Item, int Quantity)[] pocket)
    {
        Game.WithPlayerAt(at).WithPocket(pocket).StartTown();
        Player.TakeInHand(pocket[0].Item);
    }

    protected void HaveStamina(int stamina) => Game.WithSaved(SaveKeys.HP, stamina, SaveFiles.GameInfo);

    protected void Turn(int x, int y)
    {
        Character.面向方向 = new Vector2(x, y);
        Game.Step();
    }
}
