namespace Orvane.Engine.UI;

/// <summary>A corner, the middle of a side, or the centre of a rectangle.</summary>
public enum Anchor { BottomLeft, Bottom, BottomRight, Left, Centre, Right, TopLeft, Top, TopRight }
