using System.Text.Json;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Adjust's answer to the question for the attribution.</summary>
internal sealed record AdjustReply(string? adid, string? deeplink, AdjustAttribution? attribution)
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>Tells the configuration's callbacks of an attribution that is news, and of the deep link that came with it.</summary>
    public static void Report(string json, AdjustConfig config)
    {
        if (Read(json) is not { attribution: { } answered } reply)
        {
            return;
        }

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
}
