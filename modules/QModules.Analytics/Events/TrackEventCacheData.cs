/*
 * Holds one event as texts for the saved queue, each map split into a key list and a value list
 * matched by position, so a number such as 5 comes back through CopyTo as the text "5".
 */
using Arenix.Engine.Storage;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>An event that waits in the saved queue, with its values as texts.</summary>
internal sealed class TrackEventCacheData
{
    public string eventName = string.Empty;

    [Stored(FormerName = "eventDataKeys")]
    public List<string> m_eventDataKeys = [];

    [Stored(FormerName = "eventDataValues")]
    public List<string> m_eventDataValues = [];

    [Stored(FormerName = "userDataKeys")]
    public List<string> m_userDataKeys = [];

    [Stored(FormerName = "userDataValues")]
    public List<string> m_userDataValues = [];

    public ETrackingEndpoint endPoint;

    public void CopyFrom(TrackedEvent tracked)
    {
        (eventName, endPoint) = (tracked.name, tracked.endPoint);
        tracked.eventData.StoreIn(m_eventDataKeys, m_eventDataValues);
        tracked.userData.StoreIn(m_userDataKeys, m_userDataValues);
    }

    public void CopyTo(TrackedEvent tracked)
    {
        // Reset clears both maps before they are refilled. AddStored keeps the first value of a
        // key, so an entry left from another event would win over the stored one.
        tracked.Reset(eventName, endPoint);
        tracked.eventData.AddStored(m_eventDataKeys, m_eventDataValues);
        tracked.userData.AddStored(m_userDataKeys, m_userDataValues);
    }
}
