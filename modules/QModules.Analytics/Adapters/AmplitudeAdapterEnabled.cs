/*
 * Maps the settings, events and revenue onto calls of the AmplitudeClient. Initialize gives the
 * client its key, user id and tracking options, and the module calls it before it opens a session.
 * Each event then brings its own user properties.
 */
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Passes events and revenue to the <see cref="AmplitudeClient"/>.</summary>
internal sealed class AmplitudeAdapterEnabled(AnalyticsModuleSettings settings, string? customUserId, AmplitudeClient client)
    : IAmplitudeAdapter
{
    public const string REVENUE_LOG_FORMAT = "TrackRevenue [{0}]:\nQuantity: {1}\nPrice in USD: {2}";

    public void Initialize()
    {
        AnalyticsDebug.Log("Initialize Amplitude");
        client.logging = settings.enableAmplitudeLogs;
        client.Init(settings.amplitudeApiKey);
        if (!string.IsNullOrEmpty(customUserId))
        {
            client.SetUserId(customUserId);
        }

        // The settings say what to track but the client takes what to disable, so each flag is
        // negated: trackCity false gives disableCity true.
        client.SetTrackingOptions(new Dictionary<string, bool>
        {
            ["disableCity"] = !settings.trackCity,
            ["disableIPAddress"] = !settings.trackIPAddress,
            ["disableIDFV"] = !settings.trackIDFV,
            ["disableIDFA"] = !settings.trackIDFA,
            ["disableCountry"] = !settings.trackCountry,
            ["disableCarrier"] = !settings.trackCarrier,
            ["disableADID"] = !settings.trackAdvertisingId,
        });
    }

    public void TrackEvent(string eventName, Dictionary<string, object?> eventData, Dictionary<string, object?> userData)
    {
        // Cleared first, so that a property which only the event before had does not stay on this
        // one.
        client.ClearUserProperties();
        client.SetUserProperties(userData);
        client.LogEvent(eventName, eventData);
    }

    public void UploadEvents() => client.UploadEvents();

    public void TrackRevenue(string itemId, int quantity, float priceInUSD)
    {
        client.LogRevenue(itemId, quantity, priceInUSD);
        AnalyticsDebug.LogFormat(REVENUE_LOG_FORMAT, itemId, quantity, priceInUSD);
    }
}
