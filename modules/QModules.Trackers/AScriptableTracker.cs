using Arenix.Engine;
using AdRevenueCallback = System.Action<double?, string, string, string, QModules.Trackers.ETrackingEndpoint>;
using EventCallback = System.Action<
    string, System.Collections.Generic.IReadOnlyDictionary<string, object?>?, QModules.Trackers.ETrackingEndpoint>;
using RevenueCallback = System.Action<string, int, float>;

namespace QModules.Trackers;

/// <summary>
/// A plug-in of the analytics module: it raises events, may add fields to every event, and owns a record of user
/// properties. It never talks to a vendor; the module listens to the three callbacks and does the rest.
/// </summary>
public abstract class AScriptableTracker
{
    private static readonly RunLocal<CallbackSlots> Slots = new(() => new CallbackSlots());

    /// <summary>An event's name, its data if it has any, and its endpoint. The data is valid only during the call.</summary>
    public static event EventCallback? onEventTracked
    {
        add => Slots.Value.Event += value;
        remove => Slots.Value.Event -= value;
    }

    /// <summary>An item's id, the quantity bought and the price in US dollars.</summary>
    public static event RevenueCallback? onRevenueTracked
    {
        add => Slots.Value.Revenue += value;
        remove => Slots.Value.Revenue -= value;
    }

    /// <summary>The revenue if it is known, then the ad's network, unit and placement, and the endpoint.</summary>
    public static event AdRevenueCallback? onAdRevenueTracked
    {
        add => Slots.Value.AdRevenue += value;
        remove => Slots.Value.AdRevenue -= value;
    }

    public SessionInterruptionToken interruptionToken { get; } = new();

    /// <summary>Trackers take their turns in ascending order of this.</summary>
    public virtual int executionOrder => 0;

    public abstract AUserData GetUserData();

    /// <summary>Called once, when the module has started and a session is open.</summary>
    public abstract void Initialize();

    /// <summary>Called before every event of every tracker.</summary>
    public virtual void OnBeforeTrackEvent(string eventName)
    {
    }

    /// <summary>May add fields to any tracker's event.</summary>
    public virtual void PopulateExtraEventData(string eventName, Dictionary<string, object?> eventData)
    {
    }

    public virtual void OnPauseChanged(bool paused)
    {
    }

    protected void TrackEvent(
        string eventName,
        IReadOnlyDictionary<string, object?>? eventData = null,
        ETrackingEndpoint endPoint = ETrackingEndpoint.AMPLITUDE) =>
        Heard(Slots.Value.EventHandlers)?.Invoke(eventName, eventData, endPoint);

    protected void TrackRevenue(string itemId, int quantity, float priceInUSD) =>
        Heard(Slots.Value.RevenueHandlers)?.Invoke(itemId, quantity, priceInUSD);

    protected void TrackAdRevenue(
        double? revenue,
        string adNetwork,
        string adUnit,
        string adPlacement,
        ETrackingEndpoint endPoint = ETrackingEndpoint.ADJUST) =>
        Heard(Slots.Value.AdRevenueHandlers)?.Invoke(revenue, adNetwork, adUnit, adPlacement, endPoint);

    protected void TrackProgressionEvent(EProgressionEvent progression, IReadOnlyDictionary<string, object?>? parameters) =>
        TrackEvent(progression.ToString(), parameters, ETrackingEndpoint.ADJUST);

    /// <summary>Passes the handlers on, with an error when there are none.</summary>
    private THandlers? Heard<THandlers>(THandlers? handlers)
        where THandlers : Delegate
    {
        if (handlers is null)
        {
            AnalyticsDebug.LogError($"Initialize the Analytics Module before tracking any event. Caused by: {GetType().Name}");
        }

        return handlers;
    }

    /// <summary>These are events rather than fields so that adding and removing a handler is atomic.</summary>
    private sealed class CallbackSlots
    {
        public event EventCallback? Event;

        public event RevenueCallback? Revenue;

        public event AdRevenueCallback? AdRevenue;

        public EventCallback? EventHandlers => Event;

        public RevenueCallback? RevenueHandlers => Revenue;

        public AdRevenueCallback? AdRevenueHandlers => AdRevenue;
    }
}
