namespace Orvane.Game.Town;

public sealed class FoodChannel(Node node) : Trough(node, "food")
{
    public static readonly Template Prefab = new("Prefabs/FoodChannel", node => node.Add(new FoodChannel(node)));

    public Int2 Food => Level;

    protected override void Serve(Animal animal) => animal.Eat();
}
