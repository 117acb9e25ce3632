using System.Globalization;
using System.Reflection;
using Arenix.Game.Data;

namespace Arenix.Game.Tests;

internal static class Retuning
{
    /// <summary>Sets values that only a tuning file can, by their keys in that file.</summary>
    public static void Set(this GameData data, params (string Key, double Value)[] values)
    {
        foreach ((string key, double value) in values)
        {
            FieldInfo field = FieldOf(key);
            field.SetValue(data, Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Sets what a read-only property answers, which may be a whole record.</summary>
    public static void Set(this GameData data, string property, object value) =>
        FieldOf($"_{char.ToLowerInvariant(property[0])}{property[1..]}").SetValue(data, value);

    private static FieldInfo FieldOf(string key) =>
        typeof(GameData).GetField(key, BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new ArgumentException($"GameData has no {key}.", nameof(key));
}
