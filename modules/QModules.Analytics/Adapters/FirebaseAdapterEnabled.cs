using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Takes Firebase events without complaint, and sends nothing.</summary>
internal sealed class FirebaseAdapterEnabled : IFirebaseAdapter
{
    public void Initialize() => AnalyticsDebug.Log("Initialize Firebase");

    public void TrackEvent(string eventName, Dictionary<string, object?> eventData)
    {
    }
}
