using System.Globalization;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Operations on the maps that hold event data and user properties.</summary>
internal static class PropertyMaps
{
    /// <summary>A value's text, the same in every culture. A list gives only the name of its type.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;

    /// <summary>Of two entries with one key the first stands.</summary>
    public static void AddProperty(this Dictionary<string, object?> map, string key, object? value)
    {
        if (!map.TryAdd(key, value))
        {
            AnalyticsDebug.LogWarning($"The property '{key}' is given twice; its first value stands.");
        }
    }

    public static void AddProperties(this Dictionary<string, object?> map, IReadOnlyDictionary<string, object?> properties)
    {
        foreach ((string key, object? value) in properties)
        {
            map.AddProperty(key, value);
        }
    }

    /// <summary>Writes the map as two lists of texts.</summary>
    public static void StoreIn(this Dictionary<string, object?> map, List<string> keys, List<string> values)
    {
        keys.Clear();
        values.Clear();
        foreach ((string key, object? value) in map)
        {
            keys.Add(key);
            values.Add(value is null ? AnalyticsModule.STRING_NULL_VALUE : TextOf(value));
        }
    }

    /// <summary>Reads what <see cref="StoreIn"/> wrote. Lists that don't match, or a key of none, add nothing.</summary>
    public static void AddStored(this Dictionary<string, object?> map, List<string> keys, List<string> values)
    {
        // The lists come from a file that anyone may have edited.
        if (keys.Count != values.Count || keys.Exists(key => key is null))
        {
            return;
        }

        foreach ((string key, string value) in keys.Zip(values))
        {
            map.AddProperty(key, value == AnalyticsModule.STRING_NULL_VALUE ? null : value);
        }
    }
}
