namespace QModules.UserConsent;

/// <summary>The acceptance of the terms of service and the privacy policy.</summary>
public sealed class LegalTerms(UserConsentSettings settings) : AConsentArea(settings, settings.legalTermsPopup)
{
    /// <summary>Part of the stored key, so that a new version of the texts asks every user again.</summary>
    public const string LEGAL_TEXT_VERSION = "1";

    protected override string logName => "Legal Terms";

    protected override string playerPrefsKey => $"TOS_AND_PP_{LEGAL_TEXT_VERSION}_ACCEPTED";

    protected override bool defaultConsent => false;

    /// <summary>Asks only while the terms have not been accepted.</summary>
    public override Task ShowPopupAsync() => consent ? Task.CompletedTask : ShowPopupWithResult();
}
