/*
 * Runs until the loading routine calls back, once the last animal and item have left him.
 */
namespace Orvane.Game.Farm;

/// <summary>Loads the cart.</summary>
public sealed class PedlarOnEnd : ActionTask<Buyer>
{
    protected override void OnExecute()
    {
        var cart = Pedlar.instance.Cart;
        Agent.ClearItemAnimation(cart.CarItemRoot, cart.CarAnimalRoot, done: () => End(true));
    }
}
