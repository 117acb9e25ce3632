namespace Arenix.Engine.UI;

/// <summary>The nine named points of a rectangle, to place or align something at.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
