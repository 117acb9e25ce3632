/*
 * Carries four insets through the safe-area sums, edge by edge, with X scaling left and right and
 * Y scaling bottom and top. Equality allows for rounding, and a separate check finds results that
 * are not numbers.
 */
namespace QModules.SafeArea;

/// <summary>An inset for each edge of a rectangle.</summary>
public readonly record struct SafeAreaOffsets(float left, float right, float bottom, float top)
{
    public static SafeAreaOffsets operator *(SafeAreaOffsets a, Vector2 scale) =>
        new(a.left * scale.X, a.right * scale.X, a.bottom * scale.Y, a.top * scale.Y);

    public static SafeAreaOffsets operator /(SafeAreaOffsets a, Vector2 scale) =>
        new(a.left / scale.X, a.right / scale.X, a.bottom / scale.Y, a.top / scale.Y);

    public static SafeAreaOffsets operator +(SafeAreaOffsets a, SafeAreaOffsets b) =>
        new(a.left + b.left, a.right + b.right, a.bottom + b.bottom, a.top + b.top);

    public static SafeAreaOffsets operator -(SafeAreaOffsets a, SafeAreaOffsets b) =>
        new(a.left - b.left, a.right - b.right, a.bottom - b.bottom, a.top - b.top);

    /// <summary>
    /// Dividing a zero inset by a zero scale gives NaN, which this catches. Infinity passes.
    /// </summary>
    public bool IsValid() => !(float.IsNaN(left) || float.IsNaN(right) || float.IsNaN(bottom) || float.IsNaN(top));

    public bool Equals(SafeAreaOffsets other) =>
        Near(left, other.left) && Near(right, other.right) && Near(bottom, other.bottom) && Near(top, other.top);

    public override int GetHashCode() => HashCode.Combine(left, right, bottom, top);

    /// <summary>
    /// The tolerance is a millionth of the larger value: 100 and 100.00005 are equal, 100 and
    /// 100.001 are not. The tiny floor is for zeros, where the relative part is 0 and the strict
    /// comparison would fail even for 0 and 0.
    /// </summary>
    private static bool Near(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);
}
