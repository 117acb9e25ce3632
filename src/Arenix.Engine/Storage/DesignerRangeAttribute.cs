using System.Globalization;
using System.Text.Json;

namespace Arenix.Engine.Storage;

/// <summary>
/// The values, both ends included, that a tuning file may give a number: each item of a list of numbers, and both parts of
/// a <see cref="Vector2"/>.
/// </summary>
public sealed class DesignerRangeAttribute(float min, float max) : TuningLimitAttribute
{
    public float Min { get; } = min;

    public float Max { get; } = max;

    private protected override void CheckValue(object value, JsonElement written, TuningPlace place)
    {
        switch (value)
        {
            case Vector2 vector:
                CheckNumber(vector.X, written[0], place);
                CheckNumber(vector.Y, written[1], place);
                break;
            case IConvertible number when number.GetTypeCode() is not (TypeCode.Boolean or TypeCode.String):
                CheckNumber(number, written, place);
                break;
        }
    }

    /// <summary>
    /// Compared as doubles, so that a large whole number is not rounded into the range; quoted as written, since the value
    /// read may round to an end of the range.
    /// </summary>
    private void CheckNumber(IConvertible number, JsonElement written, TuningPlace place)
    {
        double value = number.ToDouble(CultureInfo.InvariantCulture);
        if (!(value >= Min && value <= Max))
        {
            throw place.Error(string.Create(CultureInfo.InvariantCulture, $"{written.GetRawText()} is outside {Min} to {Max}."));
        }
    }
}
