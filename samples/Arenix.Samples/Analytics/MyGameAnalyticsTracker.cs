/*
 * Sends a game's level events to a switchable endpoint and keeps a count of games played in the
 * user data. TrackLevelStart saves the raised count and draws a level, which TrackLevelEnd then
 * reports, so the two are meant to be called in that order. Both fill the inherited eventData
 * dictionary before they pass it to TrackEvent.
 */
using QModules.Trackers;

namespace Arenix.Samples.Analytics;

/// <summary>An example of a game's own tracker.</summary>
internal sealed class MyGameAnalyticsTracker : AScriptableTracker<MyGameUserData>
{
    private ETrackingEndpoint m_endPoint = ETrackingEndpoint.AMPLITUDE;

    /// <summary>
    /// Stays 0 until the first TrackLevelStart, and keeps its number after the level ends.
    /// </summary>
    public int currentLevel { get; private set; }

    public ETrackingEndpoint endPoint => m_endPoint;

    protected override string playerPrefsKey => "MyGame_User_Data";

    public override void Initialize() => TrackEvent("Initializing my awesome game tracker!");

    public void TrackLevelStart()
    {
        userData.gamesPlayed++;
        userData.Save();
        currentLevel = Runtime.Current.Random.Between(1, 9);

        // The dictionary is reused between events, so without this the result and other entries of
        // an earlier level end would go out with the start.
        eventData.Clear();
        eventData["level"] = currentLevel;
        TrackEvent("game_level_started", eventData, m_endPoint);
    }

    public void TrackLevelEnd()
    {
        eventData.Clear();
        eventData["level"] = currentLevel;
        eventData["result"] = Runtime.Current.Random.Value() > 0.5f ? "win" : "lose";
        eventData["floatValue"] = 4.99f;
        // Deliberately passes a null under a key with a space, next to ordinary entries.
        eventData["bad value"] = null;
        TrackEvent("game_level_completed", eventData, m_endPoint);
    }

    public override void OnPauseChanged(bool paused) => TrackEvent($"Game paused? {paused}", endPoint: m_endPoint);

    /// <summary>
    /// The parameter hides the inherited eventData, so the additions go into the caller's
    /// dictionary; other event names get nothing extra.
    /// </summary>
    public override void PopulateExtraEventData(string eventName, Dictionary<string, object?> eventData)
    {
        switch (eventName)
        {
            case AnalyticsEvents.LAUNCH_SESSION_STARTED:
                eventData["game_extra"] = "adding extra stuff";
                break;
            case AnalyticsEvents.LAUNCH_SESSION_COMPLETED:
                eventData["game_extra"] = "more stuff to add here";
                break;
        }
    }

    /// <summary>While it blocks, leaving the window doesn't pause the session.</summary>
    public void SwitchBlockEvents()
    {
        // The message is chosen before the flip, so an active token means that this call unblocks.
        Log.Info(interruptionToken.isActive ? "Unblocking events!" : "Blocking events!");
        interruptionToken.isActive = !interruptionToken.isActive;
    }

    /// <summary>Answers the new endpoint's name.</summary>
    public string SwitchEndPoint()
    {
        m_endPoint = m_endPoint switch
        {
            ETrackingEndpoint.AMPLITUDE => ETrackingEndpoint.FIREBASE,
            ETrackingEndpoint.FIREBASE => ETrackingEndpoint.AMPLITUDE,
            _ => m_endPoint,
        };
        return m_endPoint.ToString();
    }
}
