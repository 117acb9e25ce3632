namespace QModules.Trackers;

/// <summary>The names of the events that the analytics module raises itself.</summary>
public static class AnalyticsEvents
{
    public const string LAUNCH_FIRST_TIME = nameof(LAUNCH_FIRST_TIME);
    public const string LAUNCH_SESSION_STARTED = nameof(LAUNCH_SESSION_STARTED);
    public const string LAUNCH_SESSION_COMPLETED = nameof(LAUNCH_SESSION_COMPLETED);
    public const string INSTALL_PARAMETERS_RECEIVED = nameof(INSTALL_PARAMETERS_RECEIVED);
}
