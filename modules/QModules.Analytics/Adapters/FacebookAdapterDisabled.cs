using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Stands in for Facebook, and sends nothing.</summary>
internal sealed class FacebookAdapterDisabled : IFacebookAdapter
{
    public void Initialize() => AnalyticsDebug.Log("Skipping Facebook Initialization");

    public void SetCollectAdvertiserID(bool collect)
    {
    }
}
