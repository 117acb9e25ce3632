namespace QModules.UserConsent;

/// <summary>An iOS host's way to the system's permission to track.</summary>
public interface ITrackingAuthorizationBridge
{
    IDFA.TrackingAuthorizationStatus GetStatus();

    /// <summary>Shows the system's dialog, and calls back from any thread when the user has answered.</summary>
    void RequestAuthorization(Action onReply);
}
