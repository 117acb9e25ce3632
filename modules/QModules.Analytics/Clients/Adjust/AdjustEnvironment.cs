namespace QModules.Analytics;

/// <summary>Whether Adjust counts what it receives as a test or as real.</summary>
public enum AdjustEnvironment
{
    Sandbox,
    Production,
}
