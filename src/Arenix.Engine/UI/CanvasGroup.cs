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

    /// <summary>
    /// Whether the groups on and above an object let it take input. Each group on an object counts, in the order of its
    /// components: the first that isn't interactable forbids it, and the first that ignores the groups above allows it.
    /// </summary>
    /// <param name="sceneObject">Where the walk begins.</param>
    /// <param name="heedsDisabledGroups">Whether a group that is switched off counts too.</param>
    public static bool AllowInteraction(SceneObject? sceneObject, bool heedsDisabledGroups = false)
    {
        for (SceneObject? node = sceneObject; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is CanvasGroup group && (heedsDisabledGroups || group.IsRunning)
                    && (!group.IsInteractable || group.IgnoreParentGroups))
                {
                    return group.IsInteractable;
                }
            }
        }

        return true;
    }

    /// <summary>The alpha under an object, given the alpha above it: each running group on it fades in turn.</summary>
    internal static float Fade(SceneObject node, float alpha)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is CanvasGroup { IsRunning: true } group)
            {
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            }
        }

        return alpha;
    }

    /// <summary>Whether pointers reach what is under an object, given whether they reach it from above.</summary>
    internal static bool LetPointersThrough(SceneObject node, bool takesPointers)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is CanvasGroup { IsRunning: true } group)
            {
                takesPointers = group.BlocksRaycasts && (takesPointers || group.IgnoreParentGroups);
            }
        }

        return takesPointers;
    }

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
