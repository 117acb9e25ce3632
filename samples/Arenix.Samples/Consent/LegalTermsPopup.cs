using Arenix.Engine.Animation;
using QModules.UserConsent;

namespace Arenix.Samples.Consent;

/// <summary>Asks for the terms to be accepted, and offers no other choice.</summary>
internal sealed class LegalTermsPopup(ClipPlayer animation) : AAnimatedConsentPopup(animation)
{
    public void Accept() => Answer(EConsent.ACCEPT);
}
