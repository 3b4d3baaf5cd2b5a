/*
 * Behaves as MakeFood does and differs from it only in type.
 */
namespace Orvane.Game.Common;

public sealed class MakeJuice : MakeFood;
