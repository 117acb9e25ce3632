/*
 * Lets the module call its default endpoint without asking whether the vendor is on: Initialize
 * writes a log line, and events, uploads and revenue are dropped.
 */
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Stands in for Amplitude, and sends nothing.</summary>
internal sealed class AmplitudeAdapterDisabled : IAmplitudeAdapter
{
    public void Initialize() => AnalyticsDebug.Log("Skipping Amplitude Initialization");

    public void TrackEvent(string eventName, Dictionary<string, object?> eventData, Dictionary<string, object?> userData)
    {
    }

    public void UploadEvents()
    {
    }

    public void TrackRevenue(string itemId, int quantity, float priceInUSD)
    {
    }
}
