namespace QModules.Analytics;

/// <summary>The arithmetic of one session, on the install's record.</summary>
internal sealed class AnalyticsModuleTrackerLogic(AnalyticsUserData userData)
{
    private readonly AnalyticsUserData m_userData = userData;
    private readonly int m_timeSpentInGameOnSessionStart = userData.timeSpentInGame;

    // A float would round every frame's time by several per cent after a few hours.
    private double m_internalTimeSpentInGame;

    /// <summary>The last moment at which the open session is known to have been going on.</summary>
    public DateTime lastActivity
    {
        get
        {
            // The flag outlives its pause, which may belong to an earlier session or have been followed by more play.
            bool endedInPause = m_userData.hasPausedTime
                && m_userData.pauseSessionDateTime >= Math.Max(m_userData.lastSessionDateTime, m_userData.lastSeen);
            return DateTime.FromBinary(endedInPause ? m_userData.pauseSessionDateTime : m_userData.lastSeen);
        }
    }

    public void StartSession(DateTime now)
    {
        m_userData.hasOpenSession = true;
        m_userData.sessionCount++;
        if (now.Date == DateTime.FromBinary(m_userData.lastSessionDateTime).Date)
        {
            m_userData.sessionDuringDayCount++;
        }
        else
        {
            m_userData.sessionDuringDayCount = 1;
            m_userData.activeDaysAfterInstall++;
        }

        long install = m_userData.cohortDateTime;
        m_userData.daysAfterInstall = install > 0 ? (now - DateTime.FromBinary(install)).Days : 0;
        m_userData.lastSessionDateTime = now.ToBinary();
    }

    public void UpdateTimeSpentInGame(float deltaTime)
    {
        m_internalTimeSpentInGame += deltaTime;
        m_userData.timeSpentInGame = m_timeSpentInGameOnSessionStart + (int)m_internalTimeSpentInGame;
    }
}
