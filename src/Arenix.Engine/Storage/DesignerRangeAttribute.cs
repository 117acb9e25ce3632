using System.Collections;
using System.Globalization;

namespace Arenix.Engine.Storage;

/// <summary>
/// The values, both ends included, that a tuning file may give a number: each item of a list of numbers, and both parts of
/// a <see cref="Vector2"/>. Code may still set any.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DesignerRangeAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;

    public float Max { get; } = max;

    internal void Check(object? value, TuningPlace place)
    {
        switch (value)
        {
            case IList list:
                for (int index = 0; index < list.Count; index++)
                {
                    Check(list[index], place.Item(index));
                }

                break;
            case Vector2 vector:
                CheckNumber(vector.X, place);
                CheckNumber(vector.Y, place);
                break;
            case IConvertible number when number.GetTypeCode() is not (TypeCode.Boolean or TypeCode.String):
                CheckNumber(number, place);
                break;
        }
    }

    /// <summary>Compared as doubles, so that a large whole number is not rounded into the range.</summary>
    private void CheckNumber(IConvertible number, TuningPlace place)
    {
        double value = number.ToDouble(CultureInfo.InvariantCulture);
        if (!(value >= Min && value <= Max))
        {
            throw place.Error(string.Create(CultureInfo.InvariantCulture, $"{Describe(number)} is outside {Min} to {Max}."));
        }
    }

    /// <summary>A float as it was written, 1000000000 rather than 1E+09, wherever a decimal holds it.</summary>
    private static string Describe(IConvertible number) => number is float single && MathF.Abs(single) < 1e15f
        ? ((decimal)single).ToString(CultureInfo.InvariantCulture)
        : number.ToString(CultureInfo.InvariantCulture);
}
