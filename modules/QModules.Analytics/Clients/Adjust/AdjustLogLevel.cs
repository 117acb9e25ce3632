namespace QModules.Analytics;

/// <summary>Whether the Adjust client logs each request that was accepted. Failures are always logged.</summary>
public enum AdjustLogLevel
{
    Verbose,
    Suppress,
}
