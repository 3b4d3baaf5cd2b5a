/*
 * Names the events that UiPointer raises on widgets during hovers, presses and drags.
 */
namespace Orvane.Engine.UI;

enum PointerPhase { Down, Up, Click, Enter, Exit, DragBegin, Drag, DragEnd, Drop }
