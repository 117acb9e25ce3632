/*
 * Opens the protected tracking calls of a tracker to the tests and lets them act from inside its
 * hooks. AddExtras runs whenever event data is filled in, Properties feeds the user data through
 * Record, and Failing makes one chosen hook throw.
 */
using QModules.Trackers;

namespace Arenix.Modules.Tests.Analytics;

/// <summary>A tracker that raises whatever a test asks for.</summary>
public sealed class ProbeTracker : AScriptableTracker<ProbeTracker.Record>
{
    public List<bool> Pauses { get; } = [];

    public Dictionary<string, object?> Properties => userData.Properties;

    /// <summary>
    /// May raise further events, in which case it is called for those as well.
    /// </summary>
    public Action<string, Dictionary<string, object?>>? AddExtras { get; set; }

    /// <summary>The name of the hook that throws.</summary>
    public string? Failing { get; set; }

    protected override string playerPrefsKey => "Probe";

    public override void Initialize() => MayFail(nameof(Initialize));

    public override void OnPauseChanged(bool paused)
    {
        // Fails before the pause is noted, so Pauses holds only calls that went through.
        MayFail(nameof(OnPauseChanged));
        Pauses.Add(paused);
    }

    public override void PopulateExtraEventData(string eventName, Dictionary<string, object?> eventData)
    {
        MayFail(nameof(PopulateExtraEventData));
        AddExtras?.Invoke(eventName, eventData);
    }

    public void Raise(
        string name, Dictionary<string, object?>? data = null, ETrackingEndpoint to = ETrackingEndpoint.AMPLITUDE) =>
        TrackEvent(name, data, to);

    public void Progress(EProgressionEvent progression) => TrackProgressionEvent(progression, null);

    public void Sell(string item, int quantity, float price) => TrackRevenue(item, quantity, price);

    public void ShowAd(double? revenue, ETrackingEndpoint to) => TrackAdRevenue(revenue, "net", "unit", "place", to);

    private void MayFail(string hook)
    {
        // Compares with the method's own name, so tests pass nameof of the hook; null lets every
        // hook succeed.
        if (Failing == hook)
        {
            throw new InvalidOperationException($"The probe's {hook} fails.");
        }
    }

    public sealed class Record : EmptyUserData
    {
        public Dictionary<string, object?> Properties { get; } = [];

        /// <summary>
        /// Add throws if the dictionary already holds the key, unlike the indexer, which would
        /// overwrite it.
        /// </summary>
        public override void Populate(Dictionary<string, object?> dictionary) =>
            Properties.ToList().ForEach(property => dictionary.Add(property.Key, property.Value));
    }
}
