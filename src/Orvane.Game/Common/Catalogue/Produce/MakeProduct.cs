/*
 * A sealed kind of MakeFood, told apart by its type alone.
 */
namespace Orvane.Game.Common;

public sealed class MakeProduct : MakeFood;
