/*
 * Tells which mode the placement frame is in; None means no mode.
 */
namespace Orvane;

public enum PlaceHUDState { None, Shop, Move, Ask, Home, HomeMove }
