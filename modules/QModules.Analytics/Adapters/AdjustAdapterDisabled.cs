using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Stands in for Adjust: it sends nothing, and lets no event wait for an attribution.</summary>
internal sealed class AdjustAdapterDisabled : IAdjustAdapter
{
    public Action<string>? DeferredDeeplinkReceived { get; set; }

    public void Initialize(InstallParameters installParameters)
    {
        AnalyticsDebug.Log("Skipping Adjust Initialization");
        installParameters.Timeout();
    }

    public void TrackEvent(string eventName, Dictionary<string, object?> parameters)
    {
    }

    public void TrackAdRevenue(AdjustAdRevenue adRevenue)
    {
    }
}
