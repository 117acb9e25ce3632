namespace QModules.Analytics;

/// <summary>An endpoint that has no client behind it.</summary>
internal interface IFirebaseAdapter
{
    void Initialize();

    void TrackEvent(string eventName, Dictionary<string, object?> eventData);
}
