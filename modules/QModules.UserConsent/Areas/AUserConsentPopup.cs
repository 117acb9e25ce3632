using Arenix.Engine.Scenes;

namespace QModules.UserConsent;

/// <summary>A popup that asks for a consent. It calls <see cref="Close"/> once, and its area then destroys it.</summary>
public abstract class AUserConsentPopup : Component
{
    private readonly TaskCompletionSource m_closed = new();

    public EConsent consent { get; private set; }

    public void Close(EConsent consent)
    {
        m_closed.SetCompleted();
        this.consent = consent;
    }

    internal Task WaitUntilClosed() => m_closed.task;
}
