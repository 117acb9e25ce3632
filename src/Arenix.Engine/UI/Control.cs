using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>A UI component that the player operates, unless it or a canvas group above it says otherwise.</summary>
public abstract class Control : Component
{
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            OnInteractableSet();
        }
    } = true;

    /// <summary>Whether it is running and interactable, and no canvas group forbids it.</summary>
    public bool AcceptsInput => IsRunning && IsInteractable && CanvasGroup.AllowInteraction(SceneObject);

    private protected virtual void OnInteractableSet()
    {
    }
}
