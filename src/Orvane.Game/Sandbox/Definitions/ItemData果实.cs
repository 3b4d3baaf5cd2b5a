/*
 * Adds a template to the carried item, null unless given.
 */
namespace Orvane.Game.Sandbox;

public sealed class ItemData果实 : ItemData举起物
{
    public Template? 预制件 { get; init; }
}
