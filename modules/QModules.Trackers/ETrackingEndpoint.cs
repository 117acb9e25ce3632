namespace QModules.Trackers;

/// <summary>The vendor that an event goes to. The numbers are stored with queued events.</summary>
public enum ETrackingEndpoint
{
    AMPLITUDE = 0,
    FIREBASE = 2,
    ADJUST = 3,
}
