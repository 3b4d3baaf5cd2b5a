/*
 * A concrete dish that takes its timing, stages and checks from MakeItem.
 */
namespace Orvane.Game.Common;

public class MakeFood : MakeItem;
