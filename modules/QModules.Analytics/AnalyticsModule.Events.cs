/*
 * Carries an event from a tracker to the vendor its endpoint names. OnEventTracked holds it in
 * memory while no session is open or another event is being sent; otherwise Send fills m_event and
 * lets each tracker complete it. It then goes to Deliver or, while the install parameters or older
 * events are waited for, into m_eventsToTrack, which DeliverOldestPendingEvent empties from the
 * frame loop. Revenue and ad revenue pass by both queues. The event, the property map and the log
 * text are reused, so only one event may be in work at a time.
 */
using System.Text;
using Arenix.Engine.Diagnostics;
using QModules.Trackers;

namespace QModules.Analytics;

public sealed partial class AnalyticsModule
{
    private const int LONGEST_LOGGED = 200;

    /// <summary>
    /// Also takes events raised during a send, whatever its name says. It lives in memory only,
    /// whereas m_eventsToTrack is saved.
    /// </summary>
    private readonly Queue<EventCache> m_eventsBeforeSession = [];
    private readonly TrackedEvent m_event = new();
    private readonly Dictionary<string, object?> m_oneRecordsProperties = [];
    private readonly StringBuilder m_logText = new();
    /// <summary>
    /// True from the first Send until the waiting events are gone; meanwhile it turns a nested
    /// event into a queued one.
    /// </summary>
    private bool m_isSending;

    // Made once, as it is called for every tracker at every event.
    private readonly Action<AScriptableTracker> m_completeEvent;

    private void OnEventTracked(string eventName, IReadOnlyDictionary<string, object?>? eventData, ETrackingEndpoint endPoint)
    {
        // An event that a tracker raises from one of its hooks waits too, or it would overwrite the one being completed.
        if (!m_analyticsTracker.hasOpenSession || m_isSending)
        {
            // Copied, as the caller may change its map before the event's turn comes. No map stays
            // null.
            m_eventsBeforeSession.Enqueue(new EventCache(eventName, eventData?.ToDictionary(), endPoint));
            return;
        }

        m_isSending = true;
        try
        {
            Send(eventName, eventData, endPoint);
            // The new event goes first and the waiting ones follow in order: A raised while B and
            // C wait gives A, B, C. What hooks raise meanwhile joins the end, so the loop runs
            // until nothing is left.
            while (m_eventsBeforeSession.TryDequeue(out EventCache? cached))
            {
                Send(cached.eventName, cached.eventData, cached.endPoint);
            }
        }
        finally
        {
            // Must run even when a send throws: a flag left set would queue every later event and
            // send none.
            m_isSending = false;
        }
    }

    private void OnRevenueTracked(string itemId, int quantity, float priceInUSD)
    {
        AnalyticsDebug.LogFormat(AmplitudeAdapterEnabled.REVENUE_LOG_FORMAT, itemId, quantity, priceInUSD);
        m_vendors.amplitude.TrackRevenue(itemId, quantity, priceInUSD);
    }

    private void OnAdRevenueTracked(double? revenue, string network, string unit, string placement, ETrackingEndpoint endPoint)
    {
        switch (endPoint)
        {
            case ETrackingEndpoint.ADJUST:
                // A revenue of null goes out as 0.
                m_vendors.adjust.TrackAdRevenue(
                    new AdjustAdRevenue("ironsource_sdk", revenue ?? 0, "USD", network, unit, placement));
                break;
            case ETrackingEndpoint.AMPLITUDE:
                AnalyticsDebug.LogError("Amplitude ad revenue tracking is not supported.");
                break;
            case ETrackingEndpoint.FIREBASE:
                AnalyticsDebug.LogError("Firebase ad revenue tracking is not supported.");
                break;
        }
    }

    private void Send(string eventName, IReadOnlyDictionary<string, object?>? eventData, ETrackingEndpoint endPoint)
    {
        AnalyticsDebug.Log($"TrackEvent [{endPoint}]: {eventName} :: Install Parameters: "
            + $"Have been received? {m_installParameters.haveBeenReceived} :: Can be sent? {m_installParameters.canBeSent}");
        m_event.Reset(eventName, endPoint);
        if (eventData is not null)
        {
            m_event.eventData.AddProperties(eventData);
        }

        // The trackers come in execution order, so a later one sees the event data that earlier
        // ones added. If one throws, what it had added by then stays in the event.
        foreach (AScriptableTracker tracker in m_trackers)
        {
            Guard(tracker, m_completeEvent);
        }

        // An event never overtakes one that is waiting.
        if (m_installParameters.canBeSent && m_eventsToTrack.Count == 0)
        {
            Deliver(m_event);
        }
        else
        {
            m_eventsToTrack.Enqueue(m_event);
            // Saved at once, so that the event outlasts a run that ends before the gate opens.
            m_eventsToTrack.Save();
        }
    }

    private void Complete(AScriptableTracker tracker)
    {
        // The hook runs before the user data is read, so what a tracker changes in it already
        // shows in this event.
        tracker.OnBeforeTrackEvent(m_event.name);
        tracker.PopulateExtraEventData(m_event.name, m_event.eventData);
        AddUserData(m_event.userData, tracker.GetUserData());
    }

    /// <summary>
    /// Needs at least one waiting event and an open gate, both of which OnLateFrame checks. It
    /// refills m_event, so it must not run in the middle of a Send.
    /// </summary>
    private void DeliverOldestPendingEvent()
    {
        m_eventsToTrack.DequeueInto(m_event);
        AnalyticsDebug.Log($"Track Pending Event: {m_event.name} :: Remaining: {m_eventsToTrack.Count}");
        Deliver(m_event);
        // Saved only after the delivery, so that a run that ends between the two repeats the event
        // rather than losing it.
        m_eventsToTrack.Save();
    }

    private void Deliver(TrackedEvent tracked)
    {
        AnalyticsDebug.Log(Describe(tracked));
        switch (tracked.endPoint)
        {
            case ETrackingEndpoint.AMPLITUDE:
                // Added here and not in Send, so that an event which waited for the install
                // parameters carries the values that came in meanwhile. The other endpoints get no
                // user properties.
                AddUserData(tracked.userData, m_installParameters);
                m_vendors.amplitude.TrackEvent(tracked.name, tracked.eventData, tracked.userData);
                break;
            case ETrackingEndpoint.FIREBASE:
                m_vendors.firebase.TrackEvent(tracked.name, tracked.eventData);
                break;
            case ETrackingEndpoint.ADJUST:
                m_vendors.adjust.TrackEvent(tracked.name, tracked.eventData);
                break;
        }
    }

    private string Describe(TrackedEvent tracked)
    {
        m_logText.Clear().Append($"InternalTrackEvent [{tracked.endPoint}]: {tracked.name}\nEventData:\n");
        foreach ((string key, object? value) in tracked.eventData)
        {
            // A queued event's texts come back from a file that anyone may have edited.
            m_logText.Append($"{Log.Excerpt(key, LONGEST_LOGGED)}: {Log.Excerpt(PropertyMaps.TextOf(value), LONGEST_LOGGED)}\n");
        }

        return m_logText.ToString();
    }

    /// <summary>A record fills a map of its own, so that it can neither replace nor trip over another's property.</summary>
    private void AddUserData(Dictionary<string, object?> properties, AUserData record)
    {
        m_oneRecordsProperties.Clear();
        record.Populate(m_oneRecordsProperties);
        properties.AddProperties(m_oneRecordsProperties);
    }

    /// <summary>An event that was raised while no session was open, or while another was being sent.</summary>
    private sealed record EventCache(string eventName, Dictionary<string, object?>? eventData, ETrackingEndpoint endPoint);
}
