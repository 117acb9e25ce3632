namespace QModules.Trackers;

/// <summary>While a tracker keeps this active, leaving the application (for an advert, say) does not pause the session.</summary>
public sealed class SessionInterruptionToken
{
    public bool isActive;
}
