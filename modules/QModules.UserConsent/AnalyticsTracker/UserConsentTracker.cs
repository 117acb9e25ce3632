/*
 * Sends one event when the popup is shown and one when a button is pressed, both filled into the
 * same inherited eventData.
 */
using QModules.Trackers;

namespace QModules.UserConsent;

/// <summary>Reports the personalised-ads popup.</summary>
public sealed class UserConsentTracker : AScriptableTracker<UserConsentUserData>
{
    protected override string playerPrefsKey => "UserConsent_Analytics_UserData";

    public override void Initialize()
    {
    }

    public void OnAdsPersonalizationPopupShown()
    {
        DescribePopup();
        TrackEvent(AnalyticsEvents_UserConsent.POPUP_SCREEN_SHOWN, eventData);
    }

    public void OnAdsPersonalizationButtonPressed(string button)
    {
        DescribePopup();
        eventData["button"] = button;
        TrackEvent(AnalyticsEvents_UserConsent.POPUP_SCREEN_CLICKED, eventData);
    }

    private void DescribePopup()
    {
        // The dictionary is reused, so without this the button of an earlier press would still be
        // there when the popup is next shown.
        eventData.Clear();
        eventData["name"] = "personalized_ads";
        eventData["screen_stage"] = 0;
    }
}
