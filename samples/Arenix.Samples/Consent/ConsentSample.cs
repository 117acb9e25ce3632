/*
 * Declares the consent page: three cards of controls above a log. SetTemplates hands the popup
 * factories to the consent settings, and Build adds an Example component that owns the status
 * lines and runs the start-up flow. Buttons for the terms and the ads call its static methods,
 * while the tracking button needs the instance, whose label it updates.
 */
using Arenix.Content;
using Arenix.Engine.UI;
using Arenix.Samples.Common;

namespace Arenix.Samples.Consent;

/// <summary>How a game asks for consent, with popups of its own.</summary>
internal static class ConsentSample
{
    public static Sample Sample { get; } = new(
        "Consent",
        "Consent",
        "Accept the terms and answer the ads popup. The terms return only after a reset.",
        "icons/lock",
        Build)
    { Prepare = SetTemplates };

    private static void SetTemplates(GameTuning tuning)
    {
        // These are the factory methods themselves, not their results. A consent area takes its
        // popup factory when it is constructed, so the templates must be set before
        // UserConsentModule is first used.
        tuning.ConsentSettings.canvas = ConsentPopups.Canvas;
        tuning.ConsentSettings.legalTermsPopup = ConsentPopups.LegalTerms;
        tuning.ConsentSettings.personalizedAdsPopup = ConsentPopups.PersonalizedAds;
    }

    private static void Build(SampleScene scene)
    {
        SceneObject page = scene.AddPage();
        page.AddRect("Log").AnchorBottom(344f).AsLogCard(lines: 10);
        SceneObject terms = AddCard(page, Anchor.TopLeft, "Legal terms");
        SceneObject ads = AddCard(page, Anchor.Top, "Personalized ads");
        SceneObject tracking = AddCard(page, Anchor.TopRight, "Tracking");
        // The status lines are added before the buttons, which puts them at the top of their
        // columns.
        Example example = page.Add(new Example(terms.AddLine(), ads.AddLine(), tracking.AddLine(style: TextStyle.Quiet)));

        terms.AddButton("Show the terms", Example.ShowLegalTermsPopup, Tone.Accent);
        terms.AddButton("Reset the consent", Example.ResetLegalTermsConsent);
        ads.AddButton("Ask about ads", Example.ShowPersonalizedAdsPopup, Tone.Accent);
        tracking.AddButton("Request authorization", () => example.RequestTrackingAuthorization().FireAndForget(), Tone.Accent);
        tracking.AddLine("A desktop has no identifier, and never allows tracking.", TextStyle.Quiet);
    }

    /// <summary>
    /// The result is the card's content area, already a column, so callers can add lines and
    /// buttons to it directly.
    /// </summary>
    private static SceneObject AddCard(SceneObject page, Anchor place, string heading) =>
        page.AddRect(heading).Place(place, 0f, 0f, 400f, 248f).AsCard(heading).Column(spacing: 12f);
}
