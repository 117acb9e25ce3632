using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Warns of every event that is meant for Firebase.</summary>
internal sealed class FirebaseAdapterDisabled : IFirebaseAdapter
{
    public void Initialize() => AnalyticsDebug.Log("Skipping Firebase Initialization");

    public void TrackEvent(string eventName, Dictionary<string, object?> eventData) =>
        AnalyticsDebug.LogWarning($"Trying to log events to Firebase, but Firebase is disabled! :: Event: {eventName}");
}
