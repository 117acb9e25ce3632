namespace QModules.UserConsent;

/// <summary>The names of the consent tracker's events.</summary>
public static class AnalyticsEvents_UserConsent
{
    public const string POPUP_SCREEN_SHOWN = nameof(POPUP_SCREEN_SHOWN);
    public const string POPUP_SCREEN_CLICKED = nameof(POPUP_SCREEN_CLICKED);
}
