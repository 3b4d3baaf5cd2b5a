/*
 * Separates primary presses and releases, which TouchGestures acts on, from secondary ones, which
 * it ignores.
 */
namespace Orvane.Engine.Input;

public enum PointerButton { Primary, Secondary }
