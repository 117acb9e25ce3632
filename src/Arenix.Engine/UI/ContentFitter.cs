namespace Arenix.Engine.UI;

/// <summary>Gives its object the size that its text, or its row or column, needs. The object grows around its pivot.</summary>
public sealed class ContentFitter(bool fitsWidth = true, bool fitsHeight = true) : LayoutComponent
{
    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? fitsWidth : fitsHeight;
}
