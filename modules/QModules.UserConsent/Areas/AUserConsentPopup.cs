using Arenix.Engine.Scenes;

namespace QModules.UserConsent;

/// <summary>A popup that asks for a consent. It calls <see cref="Close"/> once, and its area then destroys it.</summary>
public abstract class AUserConsentPopup : Component
{
    private readonly TaskCompletionSource m_closed = new();

    public EConsent consent { get; private set; }

    public void Close(EConsent consent)
    {
        // The choice is stored first, so that whatever the completion wakes reads it.
        this.consent = consent;
        m_closed.SetCompleted();
    }

    internal Task WaitUntilClosed() => m_closed.task;

    /// <summary>A popup that goes with its scene leaves no flow waiting: it counts as cancelled.</summary>
    protected override void OnDestroy()
    {
        if (!m_closed.task.IsCompleted)
        {
            Close(EConsent.CANCEL);
        }
    }
}
