/*
 * A trough for water: the base class handles filling, timing and emptying, and each serving here
 * marks a nearby animal as having drunk.
 */
namespace Orvane.Game.Town;

public sealed class WaterChannel(Node node) : Trough(node, "water_trough", HaveWater, NoHaveWater)
{
    public static readonly Template Prefab = new("Prefabs/WaterChannel", node => node.Add(new WaterChannel(node)));

    public Int2 Water => Level;

    static Sprite HaveWater => Sprites.Get("trough/water/full");
    static Sprite NoHaveWater => Sprites.Get("trough/water/empty");

    protected override void Serve(Animal animal) => animal.Drink();
}
