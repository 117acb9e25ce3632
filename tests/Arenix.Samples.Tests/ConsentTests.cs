/*
 * Clicks through the consent sample and checks when consent counts and analytics starts. xUnit
 * creates the class anew for each case, so each gets its own SampleRun, which Dispose ends.
 */
using Arenix.Samples.Consent;
using QModules.Analytics;
using QModules.UserConsent;

namespace Arenix.Samples.Tests;

public sealed class ConsentTests : IDisposable
{
    private readonly SampleRun _run = new(ConsentSample.Sample.Name);

    [Fact]
    public void Analytics_starts_only_when_the_terms_popup_has_played_out_and_it_returns_only_after_a_reset()
    {
        _run.Host.RunSeconds(1f);
        _run.UI.Click("Accept");
        // Right after the click neither has changed; both follow once the popup has had another
        // second to finish.
        Assert.False(UserConsentModule.legalTerms.consent || AnalyticsModule.isInitialized);

        _run.Host.RunSeconds(1f);
        Assert.True(UserConsentModule.legalTerms.consent && AnalyticsModule.isInitialized);
        Assert.Contains($"Advertising Identifier: {AAdvertisingIdentifier.INVALID}", _run.UI.Texts);

        _run.Click("Show the terms");
        Assert.Null(_run.UI.FindButton("Accept"));
        _run.Click("Reset the consent", "Show the terms", "Accept");
        // The popup is shown at the start and again after the reset; the request in between shows
        // none.
        Assert.Equal(2, _run.Messages.Count(message => message.EndsWith("Legal Terms shown", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Deny", "Accept", true)]
    [InlineData("Deny", "Cancel", false)]
    [InlineData("Cancel", "Cancel", true)]
    public void The_last_answer_about_ads_stands_unless_it_is_a_cancellation(string first, string second, bool consent)
    {
        _run.Click("Accept", "Ask about ads", first, "Ask about ads", second);

        // Cancelling keeps the earlier answer: Deny then Cancel stays False, while two
        // cancellations leave the initial True. The first line stays True throughout.
        Assert.Equal(
            ["Consent: True", $"Consent: {consent}"],
            _run.UI.Texts.Where(text => text.StartsWith("Consent: ", StringComparison.Ordinal)));
    }

    public void Dispose() => _run.Dispose();
}
