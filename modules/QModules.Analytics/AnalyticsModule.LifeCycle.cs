/*
 * Runs the module from its construction to its end. The constructor loads the saved events and
 * install parameters, collects the trackers and builds the vendors; OnCreate subscribes to the
 * trackers' events and OnDestroy lets go of them. StartUp starts the vendors, opens the session
 * and sets m_isInitialized, without which the pause, quit and frame callbacks do nothing. From
 * then on OnFrame counts the time in the game and OnLateFrame delivers waiting events. An
 * attribution enters through OnAdjustAttributionChanged.
 */
using Arenix.Engine;
using Arenix.Engine.Scenes;
using QModules.Trackers;
using QModules.UserConsent;

namespace QModules.Analytics;

public sealed partial class AnalyticsModule
{
    private readonly TrackEventCacheDataQueue m_eventsToTrack;
    private readonly InstallParameters m_installParameters;
    private readonly List<AScriptableTracker> m_trackers;
    private readonly AnalyticsModuleTracker m_analyticsTracker;
    private readonly VendorAdapters m_vendors;
    private bool m_isInitialized;
    /// <summary>
    /// The last state that was handled. A repeated report of it is ignored, so that a session is
    /// not paused or resumed twice in a row.
    /// </summary>
    private bool m_isPaused;

    private AnalyticsModule(string? customUserId)
    {
        m_completeEvent = Complete;
        AnalyticsModuleSettings loaded = settings;
        m_eventsToTrack = TrackEventCacheDataQueue.Load();
        m_installParameters = UserDataLoader.Load<InstallParameters>(InstallParameters.PLAYER_PREFS_KEY);
        AnalyticsDebug.Log($"Pending events? {m_eventsToTrack.Count}\n"
            + $"have install parameters been received? {m_installParameters.haveBeenReceived}");

        m_trackers = CollectTrackers(loaded.trackers);
        // The session depends on this tracker, so a settings list without it fails the whole
        // start: the exception reaches Start, which logs it and abandons the module.
        m_analyticsTracker = m_trackers.OfType<AnalyticsModuleTracker>().FirstOrDefault()
            ?? throw new InvalidOperationException($"The analytics settings must list the {nameof(AnalyticsModuleTracker)}.");

        SharedState shared = Shared.Value;
        m_vendors = new VendorAdapters(loaded, customUserId, m_analyticsTracker, OnAdjustAttributionChanged);
        // The application's handler is looked up when a link arrives, so one that is set after the
        // start is called too.
        m_vendors.adjust.DeferredDeeplinkReceived += url => shared.DeferredDeeplinkReceived?.Invoke(url);
    }

    void IApplicationListener.OnPauseChanged(bool isPaused)
    {
        if (!m_isInitialized || isPaused == m_isPaused)
        {
            return;
        }

        m_isPaused = isPaused;
        // One tracker with an active token is enough to leave the session alone, while the
        // trackers still hear of the change. It is read before their hooks run, so a hook that
        // changes a token does not affect this call.
        bool isControlledInterruption = m_trackers.Exists(tracker => tracker.interruptionToken.isActive);
        AnalyticsDebug.Log($"OnPauseChanged({isPaused}): {nameof(isControlledInterruption)} = {isControlledInterruption}");
        if (!isPaused && !isControlledInterruption)
        {
            m_analyticsTracker.ResumeSession();
        }

        // Stands between resuming and pausing, so that the hooks run after the session is resumed
        // and before it is paused.
        m_trackers.ForEach(tracker => Guard(tracker, each => each.OnPauseChanged(isPaused)));
        if (isPaused && !isControlledInterruption)
        {
            m_analyticsTracker.PauseSession();
            m_vendors.amplitude.UploadEvents();
        }

        KeepSessionOnDisk();
    }

    void IApplicationListener.OnQuit()
    {
        if (m_isInitialized)
        {
            // Comes before the upload, so that an event raised on quitting can still be part of
            // it.
            m_analyticsTracker.OnQuit();
            m_vendors.amplitude.UploadEvents();
        }
    }

    protected override void OnCreate()
    {
        // These events are static and would keep a destroyed module alive and called, so each
        // subscription here needs its counterpart in OnDestroy.
        AScriptableTracker.onEventTracked += OnEventTracked;
        AScriptableTracker.onRevenueTracked += OnRevenueTracked;
        AScriptableTracker.onAdRevenueTracked += OnAdRevenueTracked;
    }

    protected override void OnFrame()
    {
        if (m_isInitialized)
        {
            m_analyticsTracker.UpdateTimeSpentInGame(Time.Delta);
        }
    }

    protected override void OnLateFrame()
    {
        if (m_isInitialized && m_eventsToTrack.Count > 0 && m_installParameters.canBeSent)
        {
            // One event a frame: 30 waiting events take 30 frames, and new ones join the end of
            // the queue until it is empty.
            DeliverOldestPendingEvent();
        }
    }

    protected override void OnDestroy()
    {
        AScriptableTracker.onEventTracked -= OnEventTracked;
        AScriptableTracker.onRevenueTracked -= OnRevenueTracked;
        AScriptableTracker.onAdRevenueTracked -= OnAdRevenueTracked;
        // Comes after the unsubscribing, so that no tracker's event reaches a vendor whose uploads
        // are closed.
        m_vendors.Close();
    }

    private static List<AScriptableTracker> CollectTrackers(List<string> names)
    {
        AnalyticsDebug.Log("Getting Trackers");
        // Both must be registered before the names are looked up below.
        TrackerAssets.Register<AnalyticsModuleTracker>();
        TrackerAssets.Register<UserConsentTracker>();
        // The sort is stable: trackers with the same executionOrder keep the order of the
        // settings.
        return [.. names.Select(TrackerAssets.Named).OrderBy(tracker => tracker.executionOrder)];
    }

    /// <summary>
    /// A tracker's failure is its own: the session is open by the time any tracker is called, and the module goes on
    /// with it, for the others and for the tracker's next call.
    /// </summary>
    private static void Guard(AScriptableTracker tracker, Action<AScriptableTracker> call)
    {
        try
        {
            call(tracker);
        }
        catch (Exception exception)
        {
            AnalyticsDebug.LogException(exception, tracker.GetType().Name);
        }
    }

    /// <summary>Without this, a run that is killed would have its session counted, or completed, a second time.</summary>
    private static void KeepSessionOnDisk() => Runtime.Current.Prefs.Save();

    private async Task StartUp()
    {
        AAdvertisingIdentifier identifier = UserConsentModule.advertisingIdentifier;
        // Awaited before a vendor starts or the session opens, so that Facebook's flag and the
        // advertising id are set before the first event.
        string advertisingId = await identifier.GetAsync();
        m_vendors.facebook.SetCollectAdvertiserID(identifier.isTrackingAllowed);
        m_analyticsTracker.SetIDFA_GAID(advertisingId);

        m_vendors.Initialize(m_installParameters);
        // The vendors are started by now, as an event raised while the session opens may go
        // straight to them. The flag follows the session, so that no callback works without one,
        // and the trackers' Initialize follows the flag.
        m_analyticsTracker.StartSession();
        m_isInitialized = true;
        m_trackers.ForEach(tracker => Guard(tracker, static each => each.Initialize()));
        KeepSessionOnDisk();

        await m_installParameters.waitUntilCanBeSent;
    }

    private void OnAdjustAttributionChanged(AdjustAttribution attribution)
    {
        // The tracker is told first, because the update below opens the gate: what it changes here
        // is in place before the waiting events go out.
        m_analyticsTracker.OnInstallParametersReceived();
        m_installParameters.UpdateWithAdjustAttribution(attribution);
    }
}
