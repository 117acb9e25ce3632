using Arenix.Engine.Animation;
using QModules.UserConsent;

namespace Arenix.Samples.Consent;

/// <summary>A consent popup that plays its opening backwards before it gives its answer.</summary>
/// <param name="animation">Its default clip opens the popup.</param>
internal abstract class AAnimatedConsentPopup(ClipPlayer animation) : AUserConsentPopup
{
    private bool m_isClosing;
    private EConsent m_consent;

    /// <summary>The first answer stands.</summary>
    protected void Answer(EConsent choice)
    {
        if (m_isClosing)
        {
            return;
        }

        (m_isClosing, m_consent) = (true, choice);
        ClipState opening = animation[animation.Clip!.Name];
        (opening.Speed, opening.Time) = (-1f, opening.Clip.Length);
        animation.Play();
        StartRoutine(CloseAtTheEnd());
    }

    private IEnumerable<Wait> CloseAtTheEnd()
    {
        yield return Wait.Until(() => !animation.IsPlaying);
        Close(m_consent);
    }
}
