/*
 * Runs the consent flow at start and shows its state in three labels. StartUp waits for the terms,
 * then for the tracking authorization, shows the identifier, and initializes analytics last. The
 * static methods serve the page's buttons and work on the areas in UserConsentModule. OnFrame
 * reads the consents again, so an answer or a reset shows up without any notification.
 */
using Arenix.Engine.UI;
using QModules.Analytics;
using QModules.UserConsent;

namespace Arenix.Samples.Consent;

/// <summary>The order in which a game starts: the terms, then the permission to track, and only then analytics.</summary>
internal sealed class Example(Label legalTermsConsent, Label adsPersonalizationConsent, Label advertisingIdentifier) : Component
{
    private static AAdvertisingIdentifier Identifier => UserConsentModule.advertisingIdentifier;

    public static void ShowLegalTermsPopup() => ShowPopup(UserConsentModule.legalTerms).FireAndForget();

    public static void ShowPersonalizedAdsPopup() => ShowPopup(UserConsentModule.personalizedAds).FireAndForget();

    public static void ResetLegalTermsConsent() => UserConsentModule.legalTerms.ResetConsent();

    /// <summary>
    /// Repeats only the tracking step of StartUp, and reads isTrackingAllowed after the wait so
    /// that the log shows the outcome.
    /// </summary>
    public async Task RequestTrackingAuthorization()
    {
        UserConsentDebug.Log("Requesting tracking authorization");
        await Identifier.RequestTrackingAuthorizationAsync();
        UserConsentDebug.LogFormat("Tracking authorization requested. Do we have consent? {0}", Identifier.isTrackingAllowed);
        await ShowIdentifier();
    }

    protected override void OnStart() => StartUp().FireAndForget();

    protected override void OnFrame()
    {
        legalTermsConsent.Text = TextOf(UserConsentModule.legalTerms);
        adsPersonalizationConsent.Text = TextOf(UserConsentModule.personalizedAds);
    }

    private static string TextOf(AConsentArea area) => area.consent ? "Consent: True" : "Consent: False";

    private static async Task ShowPopup(AConsentArea area)
    {
        // The two messages bracket the wait, so the log shows that the caller resumes only when
        // the area's task ends.
        UserConsentDebug.Log("Awaiting popup closure");
        await area.ShowPopupAsync();
        UserConsentDebug.Log("Resuming after popup closure");
    }

    private async Task StartUp()
    {
        // Completes at once if the terms are already accepted; otherwise everything below waits
        // for the popup to close.
        await UserConsentModule.legalTerms.ShowPopupAsync();
        await Identifier.RequestTrackingAuthorizationAsync();
        await ShowIdentifier();
        // The analytics page can have initialized the module earlier in the same run, and a second
        // start would be an error.
        if (!AnalyticsModule.isInitialized)
        {
            await AnalyticsModule.Initialize();
        }
    }

    private async Task ShowIdentifier() => advertisingIdentifier.Text = $"Advertising Identifier: {await Identifier.GetAsync()}";
}
