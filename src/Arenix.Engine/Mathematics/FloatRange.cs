namespace Arenix.Engine.Mathematics;

/// <summary>
/// The two ends that a random value lies between. Write it as <c>(1f, 3f)</c>, or as one number for a fixed value.
/// </summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) ends) => new(ends.Min, ends.Max);
}
