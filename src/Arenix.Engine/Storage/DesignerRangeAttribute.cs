namespace Arenix.Engine.Storage;

/// <summary>The values, both ends included, that a tuning file may give a number. Code may still set any.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DesignerRangeAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;

    public float Max { get; } = max;
}
