namespace Orvane.Game.Town;

public sealed class WaterChannel(Node node) : Trough(node, "water")
{
    public static readonly Template Prefab = new("Prefabs/WaterChannel", node => node.Add(new WaterChannel(node)));

    public Int2 Water => Level;

    protected override void Serve(Animal animal) => animal.Drink();
}
