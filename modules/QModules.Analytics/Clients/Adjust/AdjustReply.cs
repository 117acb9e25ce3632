/*
 * Parses Adjust's JSON answer and passes it on through the callbacks in AdjustConfig. Report ends
 * without calling them when the text can't be read, holds no attribution, or matches the known one
 * by the record's value equality. Names are matched in snake case, so tracker_name fills
 * trackerName.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Adjust's answer to the question for the attribution.</summary>
internal sealed record AdjustReply(string? adid, string? deeplink, AdjustAttribution? attribution)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new NullAsEmpty() },
    };

    /// <summary>Tells the callbacks of an attribution that is news, and of the deep link that came with it.</summary>
    public static void Report(string json, AdjustConfig config)
    {
        if (Read(json) is not { attribution: { } answered } reply)
        {
            return;
        }

        // The adid takes part in the equality below, so the one outside the attribution has to be
        // merged in before the comparison.
        AdjustAttribution attribution = answered with { adid = reply.adid ?? answered.adid };
        if (attribution == config.knownAttribution)
        {
            return;
        }

        config.onAttributionChanged(attribution);
        if (!string.IsNullOrEmpty(reply.deeplink))
        {
            config.onDeferredDeeplink(reply.deeplink);
        }
    }

    private static AdjustReply? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<AdjustReply>(json, Format);
        }
        catch (JsonException)
        {
            AnalyticsDebug.LogWarning("Adjust's answer holds no readable attribution.");
            return null;
        }
    }

    private sealed class NullAsEmpty : JsonConverter<string>
    {
        /// <summary>
        /// The serializer would otherwise set a null itself without calling Read. This way a JSON
        /// null becomes empty, just like a field that is absent from an attribution, and the two
        /// compare as equal.
        /// </summary>
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() ?? string.Empty;

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
