/*
 * Turns the popup's three buttons into answers for the base class, which keeps the first and
 * closes after the animation has run back.
 */
using Arenix.Engine.Animation;
using QModules.UserConsent;

namespace Arenix.Samples.Consent;

/// <summary>Asks whether ads may be personalised.</summary>
internal sealed class PersonalizedAdsPopup(ClipPlayer animation) : AAnimatedConsentPopup(animation)
{
    public void Accept() => Answer(EConsent.ACCEPT);

    public void Deny() => Answer(EConsent.DENY);

    public void Cancel() => Answer(EConsent.CANCEL);
}
