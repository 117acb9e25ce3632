/*
 * Opens and closes play sessions on the saved user record and raises the events that mark these
 * moments. StartSession closes a session that the record still shows as open, then starts the next
 * one through the logic object. PauseSession stores the moment of the pause, and ResumeSession
 * uses it to choose between going on and starting afresh. The open flag lives in the record, so it
 * outlasts the process, whereas the logic object is made anew for each session.
 */
using Arenix.Engine.Platform;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>The module's own tracker: it decides when sessions start and end, and raises the launch events.</summary>
public sealed class AnalyticsModuleTracker : AScriptableTracker<AnalyticsUserData>
{
    private const string SESSION_DURING_DAY = "session_during_day";

    private AnalyticsModuleTrackerLogic? m_logic;

    public override int executionOrder => int.MinValue;

    public bool hasOpenSession => userData.hasOpenSession;

    public int daysAfterInstall => userData.daysAfterInstall;

    protected override string playerPrefsKey => "AnalyticsModule_User_Data";

    private static DateTime now => UtcNowProvider.instance.time;

    public override void Initialize()
    {
    }

    public override void OnBeforeTrackEvent(string eventName)
    {
        if (!hasOpenSession)
        {
            AnalyticsDebug.LogError($"The event '{eventName}' happened BEFORE Session Start! "
                + "Please report this to the Core Team and try to find reproduction steps.");
        }

        // When no later pause is on record, this moment stands for the end of a session that was
        // never closed.
        userData.lastSeen = now.ToBinary();
        userData.Save();
    }

    internal void SetIDFA_GAID(string id) => userData.idfa_gaid = id;

    internal void StartSession()
    {
        // Made before the previous session is ended, because lastActivity is read from it. With no
        // logic object, EndPreviousSessionIfAppropriate returns early.
        m_logic = new AnalyticsModuleTrackerLogic(userData);
        EndPreviousSessionIfAppropriate(bypassPauseThreshold: true);
        m_logic.StartSession(now);
        userData.appVersion = ApplicationFacts.Version;
        if (userData.isNewUser)
        {
            TrackEvent(AnalyticsEvents.LAUNCH_FIRST_TIME);
            userData.isNewUser = false;
        }

        eventData.Clear();
        eventData[SESSION_DURING_DAY] = userData.sessionDuringDayCount;
        TrackEvent(AnalyticsEvents.LAUNCH_SESSION_STARTED, eventData);
        userData.Save();
    }

    internal void PauseSession()
    {
        userData.pauseSessionDateTime = now.ToBinary();
        userData.hasPausedTime = true;
        userData.Save();
    }

    internal void ResumeSession()
    {
        EndPreviousSessionIfAppropriate(bypassPauseThreshold: false);
        if (!hasOpenSession)
        {
            StartSession();
        }
    }

    internal void OnQuit()
    {
        AnalyticsDebug.LogFormat("{0} :: {1} = {2}", nameof(OnQuit), nameof(hasOpenSession), hasOpenSession);
        EndSession(UtcNowProvider.instance);
    }

    internal void UpdateTimeSpentInGame(float deltaTime) => m_logic?.UpdateTimeSpentInGame(deltaTime);

    internal void OnInstallParametersReceived()
    {
        // Set ahead of the two events, so that Populate already gives the new day.
        userData.installParamChanged = AnalyticsUserData.DayOf(now);
        userData.Save();
        TrackEvent(AnalyticsEvents.INSTALL_PARAMETERS_RECEIVED);
        TrackEvent(AnalyticsEvents.INSTALL_PARAMETERS_RECEIVED, endPoint: ETrackingEndpoint.ADJUST);
    }

    private void EndPreviousSessionIfAppropriate(bool bypassPauseThreshold)
    {
        if (!hasOpenSession || m_logic?.lastActivity is not { } lastActivity)
        {
            return;
        }

        // With a limit of 300, a return 200 seconds after the last activity keeps the session, and
        // one after 301 seconds ends it.
        if (bypassPauseThreshold || (now - lastActivity).TotalSeconds > AnalyticsModule.settings.maxSessionPauseTime)
        {
            // The session ends at its last activity and not now, which keeps the time away out of
            // session_time.
            EndSession(new CustomTimeProvider(lastActivity));
        }
    }

    private void EndSession(ITimeProvider timeProvider)
    {
        eventData.Clear();
        // A session started at 10:00 and last active at 10:05 gives 300, however late it is
        // closed.
        eventData["session_time"] = (timeProvider.time - DateTime.FromBinary(userData.lastSessionDateTime)).TotalSeconds;
        eventData[SESSION_DURING_DAY] = userData.sessionDuringDayCount;
        TrackEvent(AnalyticsEvents.LAUNCH_SESSION_COMPLETED, eventData);
        // Cleared only after the event is raised, since OnBeforeTrackEvent reports an error when
        // no session is open.
        userData.hasOpenSession = false;
        userData.Save();
    }
}
