/*
 * A trough for feed: the base class handles filling, timing and emptying, and each serving here
 * marks a nearby animal as fed.
 */
namespace Orvane.Game.Town;

public sealed class FoodChannel(Node node) : Trough(node, "food_trough", HaveFood, NoHaveFood)
{
    public static readonly Template Prefab = new("Prefabs/FoodChannel", node => node.Add(new FoodChannel(node)));

    public Int2 Food => Level;

    static Sprite HaveFood => Sprites.Get("trough/food/full");
    static Sprite NoHaveFood => Sprites.Get("trough/food/empty");

    protected override void Serve(Animal animal) => animal.Eat();
}
