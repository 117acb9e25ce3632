using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>Fades, disables or lets pointers through everything on and under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    public bool IsInteractable
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>When off, pointers pass through to whatever is behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the groups on and above an object let it take input.</summary>
    public static bool AllowInteraction(SceneObject? sceneObject) => sceneObject?.FindRunning<CanvasGroup>() switch
    {
        { IsInteractable: false } => false,
        { IgnoreParentGroups: true } => true,
        _ => sceneObject is null || AllowInteraction(sceneObject.Parent),
    };

    protected override void OnEnable() => NotifyListeners();

    protected override void OnDisable() => NotifyListeners();

    private void Change(ref bool storage, bool value)
    {
        bool hasChanged = storage != value;
        storage = value;
        if (hasChanged && IsRunning)
        {
            NotifyListeners();
        }
    }

    private void NotifyListeners()
    {
        if (!SceneObject.IsActiveInHierarchy)
        {
            return;
        }

        foreach (ICanvasGroupListener listener in SceneObject.FindAllInChildren<ICanvasGroupListener>(includeInactive: true))
        {
            Guard.Run(listener, static target => target.OnCanvasGroupChanged(), listener);
        }
    }
}
