namespace QModules.Analytics;

/// <summary>The default endpoint, where every event carries the user properties.</summary>
internal interface IAmplitudeAdapter
{
    void Initialize();

    void TrackEvent(string eventName, Dictionary<string, object?> eventData, Dictionary<string, object?> userData);

    void UploadEvents();

    void TrackRevenue(string itemId, int quantity, float priceInUSD);
}
