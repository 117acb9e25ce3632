using System.Globalization;
using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Mathematics;

/// <summary>
/// The values, both ends included, that a component's setting may take. A value outside, or one that isn't finite, is
/// brought to the nearer end and logged, since what reads the setting would otherwise break quietly, as a scale of 0 makes
/// infinite anchors and one of infinity makes them NaN. An end that is infinite stands for the largest finite value, which
/// overflows as soon as it multiplies or adds to anything; a setting that gives a size or a position, or multiplies one,
/// needs a finite end of its own, such as <see cref="Lengths"/>.
/// </summary>
public readonly record struct SettingRange(float Min, float Max)
{
    /// <summary>Far beyond any screen, and far enough from the largest floats that no point worked out from it overflows.</summary>
    public const float LargestLength = 1_000_000f;

    public static SettingRange NotNegative => AtLeast(0f);

    /// <summary>For a length or a position.</summary>
    public static SettingRange Lengths => new(-LargestLength, LargestLength);

    /// <summary>For a length that can't be negative, such as a margin.</summary>
    public static SettingRange NotNegativeLengths => new(0f, LargestLength);

    /// <summary>Any value but NaN and the infinities.</summary>
    public static SettingRange Finite => new(float.MinValue, float.MaxValue);

    public static SettingRange AtLeast(float min) => new(min, float.PositiveInfinity);

    /// <param name="value">The value given.</param>
    /// <param name="setting">The setting's name, for the log.</param>
    /// <param name="owner">What the setting belongs to, for the log.</param>
    public float Clamp(float value, string setting, object? owner = null)
    {
        float taken = Take(value);
        if (!taken.Equals(value))
        {
            Warn(setting, value, taken, owner);
        }

        return taken;
    }

    /// <summary>Each coordinate on its own, with one warning for both.</summary>
    /// <inheritdoc cref="Clamp(float, string, object?)"/>
    public Vector2 Clamp(Vector2 value, string setting, object? owner = null)
    {
        var taken = new Vector2(Take(value.X), Take(value.Y));
        if (!taken.Equals(value))
        {
            Warn(setting, value, taken, owner);
        }

        return taken;
    }

    public int Clamp(int value, string setting, object? owner = null) => (int)Clamp((float)value, setting, owner);

    private static void Warn<T>(string setting, T value, T taken, object? owner) =>
        Log.Warning(string.Create(CultureInfo.InvariantCulture, $"{setting} can't be {value}, so it is {taken}."), owner);

    /// <summary>Whether the value is kept as it is.</summary>
    public bool Contains(float value) => value >= Min && value <= Max && float.IsFinite(value);

    private float Take(float value)
    {
        if (Contains(value))
        {
            return value;
        }

        // NaN says nothing of what was meant, so it is taken as nothing, or as near to that as the range goes.
        return Math.Clamp(float.IsNaN(value) ? 0f : value, MathF.Max(Min, float.MinValue), MathF.Min(Max, float.MaxValue));
    }
}
