namespace QModules.UserConsent;

/// <summary>The permission to personalise ads.</summary>
public sealed class PersonalizedAds(UserConsentSettings settings) : AConsentArea(settings, settings.personalizedAdsPopup)
{
    protected override string logName => "Personalized Ads";

    protected override string playerPrefsKey => "ALLOW_PERSONALIZED_ADS_1";

    protected override bool defaultConsent => true;

    /// <summary>Always asks, and reports the popup and the answer to analytics.</summary>
    public override async Task ShowPopupAsync()
    {
        tracker.OnAdsPersonalizationPopupShown();
        EConsent choice = await ShowPopupWithResult();
        tracker.OnAdsPersonalizationButtonPressed(choice.ToString().ToLowerInvariant());
    }
}
