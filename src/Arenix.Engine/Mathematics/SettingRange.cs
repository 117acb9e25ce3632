using System.Globalization;
using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Mathematics;

/// <summary>
/// The values, both ends included, that a component's setting may take. A value outside is brought to the nearer end and
/// logged, since what reads the setting would otherwise break quietly, as a scale of 0 makes infinite anchors.
/// </summary>
public readonly record struct SettingRange(float Min, float Max)
{
    public static SettingRange NotNegative => AtLeast(0f);

    public static SettingRange AtLeast(float min) => new(min, float.PositiveInfinity);

    /// <param name="value">The value given.</param>
    /// <param name="setting">The setting's name, for the log.</param>
    /// <param name="owner">What the setting belongs to, for the log.</param>
    public float Clamp(float value, string setting, object? owner = null)
    {
        if (value >= Min && value <= Max)
        {
            return value;
        }

        float taken = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
        Log.Warning(string.Create(CultureInfo.InvariantCulture, $"{setting} can't be {value}, so it is {taken}."), owner);
        return taken;
    }

    public int Clamp(int value, string setting, object? owner = null) => (int)Clamp((float)value, setting, owner);
}
