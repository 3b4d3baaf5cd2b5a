/*
 * Adds level, price and separate outdoor and indoor templates to a building.
 */
namespace Orvane.Game.Sandbox;

public sealed class PlayerHomeData : BuildingData
{
    public int 等级 { get; init; }
    public int 价格 { get; init; }
    public Template? 室外预制件 { get; init; }
    public Template? 室内预制件 { get; init; }
}
