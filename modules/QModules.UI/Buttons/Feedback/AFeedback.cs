using Arenix.Engine.Scenes;

namespace QModules.Buttons;

/// <summary>A reaction to the moments of the <see cref="QButtonUI"/> on the same object.</summary>
public abstract class AFeedback : Component
{
    /// <summary>Whether the button uses this feedback at all. The component's own switch isn't consulted.</summary>
    public bool isEnabled { get; init; } = true;

    protected QButtonUI button { get; private set; } = null!;

    internal void Initialize(QButtonUI owner)
    {
        button = owner;
        OnInitialized();
    }

    protected virtual void OnInitialized()
    {
    }

    protected internal virtual void OnButtonPressed()
    {
    }

    protected internal virtual void OnButtonReleased()
    {
    }

    protected internal virtual void OnButtonTapped()
    {
    }

    protected internal virtual void OnButtonDoubleTapped()
    {
    }

    protected internal virtual void OnButtonLongPressed()
    {
    }

    protected internal virtual void OnButtonEnabled()
    {
    }

    protected internal virtual void OnButtonDisabled()
    {
    }

    protected internal virtual void OnButtonExpired()
    {
    }
}
