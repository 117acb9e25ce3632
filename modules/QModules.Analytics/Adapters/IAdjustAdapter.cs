namespace QModules.Analytics;

/// <summary>The source of the install's attribution, and the endpoint of named events and ad revenue.</summary>
internal interface IAdjustAdapter
{
    /// <summary>Called with a URL, on a background thread.</summary>
    Action<string>? DeferredDeeplinkReceived { get; set; }

    /// <summary>Sees to it that the gate of the install parameters opens, with an attribution or without.</summary>
    void Initialize(InstallParameters installParameters);

    void TrackEvent(string eventName, Dictionary<string, object?> parameters);

    void TrackAdRevenue(AdjustAdRevenue adRevenue);
}
