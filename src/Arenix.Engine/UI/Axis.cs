namespace Arenix.Engine.UI;

/// <summary>A direction of layout. Its number is the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
