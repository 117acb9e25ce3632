namespace QModules.UserConsent;

/// <summary>The user's answer to a consent popup.</summary>
public enum EConsent
{
    DENY = 0,
    ACCEPT = 1,
    CANCEL = 2,
}
