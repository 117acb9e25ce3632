using System.Text.Json.Nodes;

namespace Arenix.Testing;

/// <summary>Reads an accepted event. Values come as JSON, so that a test tells the number 1 from the text "1".</summary>
public static class AmplitudeEvent
{
    public static string Data(this JsonNode accepted) => accepted["event_properties"]!.ToJsonString();

    /// <summary>The named user properties, with spaces between them and a dash for a missing one.</summary>
    public static string User(this JsonNode accepted, params string[] keys) =>
        string.Join(' ', keys.Select(key => accepted["user_properties"]![key]?.ToJsonString().Replace('"', '\'') ?? "-"));

    public static double SessionTime(this JsonNode accepted) => double.Parse(
        $"{accepted["event_properties"]!["session_time"]}", System.Globalization.CultureInfo.InvariantCulture);
}
