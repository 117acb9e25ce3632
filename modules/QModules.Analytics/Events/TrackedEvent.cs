using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>The event that the module is working on. One instance, with its two maps, serves every event.</summary>
internal sealed class TrackedEvent
{
    public string name { get; private set; } = string.Empty;

    public ETrackingEndpoint endPoint { get; private set; }

    public Dictionary<string, object?> eventData { get; } = [];

    public Dictionary<string, object?> userData { get; } = [];

    public void Reset(string eventName, ETrackingEndpoint eventEndPoint)
    {
        (name, endPoint) = (eventName, eventEndPoint);
        eventData.Clear();
        userData.Clear();
    }
}
