/*
 * Shows the consent popups in a test application, answers them in code and checks the stored
 * consent and the analytics events that result. BootWithPopups must come first, because it
 * supplies the factories for the canvas and the popups. Answer then plays one whole flow, from the
 * opening of the popup to the removal of its canvas.
 */
using Arenix.Engine.Scenes;
using Arenix.Testing;
using QModules.Analytics;
using QModules.UserConsent;

namespace Arenix.Modules.Tests.Analytics;

public sealed class ConsentTests : ModuleInstall
{
    private const string TermsKey = "TOS_AND_PP_1_ACCEPTED";

    [Fact]
    public void The_legal_terms_are_asked_for_until_they_are_accepted()
    {
        BootWithPopups();
        Assert.False(UserConsentModule.legalTerms.consent);
        Assert.False(Prefs.HasKey(TermsKey));
        Answer(UserConsentModule.legalTerms, EConsent.ACCEPT);

        BootWithPopups();
        // The acceptance outlived the new boot, so the flow completes at once without a popup.
        Assert.True(UserConsentModule.legalTerms.ShowPopupAsync().IsCompletedSuccessfully);
        UserConsentModule.legalTerms.ResetConsent();
        // A reset stores 0 instead of deleting the key; the default of -1 tells the two apart.
        Assert.Equal(0, Prefs.GetInt(TermsKey, -1));
    }

    /// <summary>
    /// With nothing stored, consent counts as given, while a stored 0 or 2 counts as refused.
    /// Cancelling keeps the earlier state: null stays true and 2 stays false.
    /// </summary>
    [Theory]
    [InlineData(null, EConsent.CANCEL, "cancel", "true true")]
    [InlineData(null, EConsent.DENY, "deny", "true false")]
    [InlineData(2, EConsent.CANCEL, "cancel", "false false")]
    [InlineData(0, EConsent.ACCEPT, "accept", "false true")]
    public void The_ads_popup_is_reported_with_the_consent_before_and_after(
        int? stored, EConsent choice, string button, string consents)
    {
        BootWithPopups();
        if (stored is { } value)
        {
            Prefs.SetInt("ALLOW_PERSONALIZED_ADS_1", value);
        }

        _ = AnalyticsModule.Initialize();
        Answer(UserConsentModule.personalizedAds, choice);
        // The two launch events come first, then the popup's two.
        WaitForEvents(4);

        Assert.Equal(["POPUP_SCREEN_SHOWN", "POPUP_SCREEN_CLICKED"], EventNames.Skip(2));
        Assert.Equal($$"""{"name":"personalized_ads","screen_stage":0,"button":"{{button}}"}""", Events[3].Data());
        Assert.Equal(consents, $"{Events[2].User("ads_personalized")} {Events[3].User("ads_personalized")}");
    }

    [Fact]
    public void A_popup_that_goes_with_its_scene_ends_its_flow_as_cancelled()
    {
        BootWithPopups();
        Task<EConsent> flow = UserConsentModule.legalTerms.ShowPopupWithResult();

        // Loading a scene destroys the popup before anyone answers. The flow must still end, or
        // its awaiting caller would hang, and nothing may be stored.
        Host.Runtime.Scenes.Load(0);
        Host.RunFrames(2);

        Assert.True(flow is { IsCompletedSuccessfully: true, Result: EConsent.CANCEL });
        Assert.False(Prefs.HasKey(TermsKey));
        Assert.Empty(Host.Errors);
    }

    private void BootWithPopups()
    {
        Boot();
        UserConsentSettings settings = UserConsentSettings.instance;
        settings.canvas = () => new SceneObject("Canvas");
        settings.legalTermsPopup = settings.personalizedAdsPopup = () => new SceneObject("Popup").Add(new Popup()).SceneObject;
    }

    private void Answer(AConsentArea area, EConsent choice)
    {
        List<string> calls = [];
        area.onOpen += () => calls.Add("open");
        area.onClose += () => calls.Add("close");
        Task flow = area.ShowPopupAsync();
        // No frame runs in between, so the popup has to exist as soon as ShowPopupAsync returns.
        Popup popup = Host.Runtime.Scenes.Find<Popup>()!;
        // The canvas is taken before the popup closes, because closing destroys it and the check
        // below needs the reference.
        SceneObject canvas = popup.SceneObject.Parent!;

        popup.Close(choice);
        Assert.True(Host.RunUntil(() => flow.IsCompletedSuccessfully));
        Assert.Equal(("User Consent Canvas", true), (canvas.Name, canvas.IsDestroyed));
        Assert.Equal(["open", "close"], calls);
    }

    private sealed class Popup : AUserConsentPopup;
}
