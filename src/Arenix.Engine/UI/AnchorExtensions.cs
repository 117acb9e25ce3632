namespace Arenix.Engine.UI;

public static class AnchorExtensions
{
    /// <summary>The point as fractions of a rectangle's size, from its lower left corner.</summary>
    public static Vector2 ToFractions(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2f;
}
