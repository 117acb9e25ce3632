/*
 * Sends events and ad revenue to the AdjustClient and carries its attributions to
 * onAttributionChanged. Initialize sets two tasks going before it starts the client:
 * HandOnAttributions waits for one attribution after another, and WatchForTimeout calls Timeout
 * after a set wait unless an attribution is just being handed on. Both meet the client's callback
 * in m_attributionChangedCompletion. TrackEvent holds back progression events that are late or
 * already in the list kept in the prefs.
 */
using Arenix.Engine;
using Arenix.Engine.Scenes;
using Arenix.Engine.Timing;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Passes events to the <see cref="AdjustClient"/>, and brings its attributions over to the main loop.</summary>
internal sealed class AdjustAdapterEnabled(
    AnalyticsModuleSettings settings,
    AnalyticsModuleTracker sessionTracker,
    Action<AdjustAttribution> onAttributionChanged,
    AdjustClient client) : IAdjustAdapter
{
    private const string PROGRESSION_EVENTS_TRACKED_KEY = nameof(PROGRESSION_EVENTS_TRACKED_KEY);
    /// <summary>
    /// Days 0 to 3 after the install let a progression event through; from day 4 on it is dropped.
    /// </summary>
    private const int PROGRESSION_DAYS = 4;

    private readonly List<string> m_progressionEventsTracked =
        JsonListUtility.FromJson<string>(Runtime.Current.Prefs.GetString(PROGRESSION_EVENTS_TRACKED_KEY, "{}"));

    /// <summary>
    /// Volatile because the client's callback may read it on another thread than the one where
    /// HandOnAttributions replaces it.
    /// </summary>
    private volatile TaskCompletionSource<AdjustAttribution>? m_attributionChangedCompletion;

    public Action<string>? DeferredDeeplinkReceived { get; set; }

    public void Initialize(InstallParameters installParameters)
    {
        AnalyticsDebug.Log("Initialize Adjust");
        SceneObject owner = Runtime.Current.Scenes.Spawn(new SceneObject("Adjust"));
        owner.KeepAcrossScenes();
        owner.Add(client);

        WatchForTimeout(installParameters).FireAndForget();
        // Runs up to its first await before the client starts, so that a completion source is
        // already waiting when the first attribution comes.
        HandOnAttributions().FireAndForget();
        client.Start(new AdjustConfig(settings.adjustAppToken, settings.adjustEnvironment)
        {
            logLevel = settings.adjustLogLevel,
            sendInBackground = true,
            eventBuffering = true,
            urlStrategy = "india",
            needsCost = true,
            knownAttribution = installParameters.latestAttribution,
            onAttributionChanged = attribution => m_attributionChangedCompletion?.TrySetResult(attribution),
            onDeferredDeeplink = url => DeferredDeeplinkReceived?.Invoke(url),
        });
    }

    public void TrackEvent(string eventName, Dictionary<string, object?> parameters)
    {
        bool isProgression = Enum.IsDefined(typeof(EProgressionEvent), eventName);
        bool isTooLate = sessionTracker.daysAfterInstall >= PROGRESSION_DAYS;
        if (isProgression && (isTooLate || m_progressionEventsTracked.Contains(eventName)))
        {
            return;
        }

        client.TrackEvent(
            eventName, parameters.ToDictionary(pair => pair.Key, pair => PropertyMaps.TextOf(pair.Value ?? "null")));
        if (isProgression)
        {
            // Recorded only after the client has taken the event, so that one on which the client
            // throws can still be tracked later.
            m_progressionEventsTracked.Add(eventName);
            Runtime.Current.Prefs.SetString(PROGRESSION_EVENTS_TRACKED_KEY, JsonListUtility.ToJson(m_progressionEventsTracked));
        }
    }

    public void TrackAdRevenue(AdjustAdRevenue adRevenue) => client.TrackAdRevenue(adRevenue);

    private async Task WatchForTimeout(InstallParameters installParameters)
    {
        // Cut to whole seconds: 2.9 waits 2, and anything below 1 does not wait at all, so that
        // Timeout is called before the client has started.
        await WaitRealSeconds(MathF.Truncate(settings.maxWaitForInstallParameters));

        // An attribution that is being handed on will open the gate itself.
        if (m_attributionChangedCompletion is not { Task.IsCompleted: true })
        {
            installParameters.Timeout();
        }
    }

    private async Task HandOnAttributions()
    {
        while (true)
        {
            // A source completes only once, so each round needs a new one. It stays completed
            // during the delay below, which is how WatchForTimeout sees that an attribution is on
            // its way.
            m_attributionChangedCompletion = new TaskCompletionSource<AdjustAttribution>();
            AdjustAttribution attribution = await m_attributionChangedCompletion.Task;
            await WaitRealSeconds(settings.simulateDelayForInstallParameters);
            onAttributionChanged(attribution);
        }
    }

    private Task WaitRealSeconds(float seconds) =>
        seconds > 0f ? client.WaitFor(Wait.UnscaledSeconds(seconds)) : Task.CompletedTask;
}
