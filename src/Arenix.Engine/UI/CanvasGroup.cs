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
    /// <param name="sceneObject">Where the walk begins.</param>
    /// <param name="heedsDisabledGroups">Whether a group that is switched off counts too.</param>
    public static bool AllowInteraction(SceneObject? sceneObject, bool heedsDisabledGroups = false) =>
        sceneObject is null
        || Apply(
            sceneObject,
            AllowInteraction(sceneObject.Parent, heedsDisabledGroups),
            unconstrained: true,
            static (group, isAllowed) => isAllowed && group.IsInteractable,
            heedsDisabledGroups);

    /// <summary>The alpha under an object, given the alpha above it.</summary>
    internal static float Fade(SceneObject node, float alpha) =>
        Apply(node, alpha, unconstrained: 1f, static (group, above) => above * group.Alpha, heedsDisabledGroups: false);

    /// <summary>Whether pointers reach what is under an object, given whether they reach it from above.</summary>
    internal static bool LetPointersThrough(SceneObject node, bool takesPointers) =>
        Apply(node, takesPointers, unconstrained: true, static (group, above) => above && group.BlocksRaycasts, false);

    /// <summary>
    /// The one walk over the groups of an object, so that fading, pointers and interaction agree on which groups count:
    /// each in the order of the components, and a group that ignores the groups above starts again from what holds where
    /// there are none, overriding the groups before it on its own object as well as those above.
    /// </summary>
    /// <param name="node">The object whose groups are applied.</param>
    /// <param name="above">What holds above the object.</param>
    /// <param name="unconstrained">What holds where there are no groups.</param>
    /// <param name="apply">What one group makes of what holds above it.</param>
    /// <param name="heedsDisabledGroups">Whether a group that is switched off counts too.</param>
    private static T Apply<T>(SceneObject node, T above, T unconstrained, Func<CanvasGroup, T, T> apply, bool heedsDisabledGroups)
    {
        T current = above;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is CanvasGroup group && (heedsDisabledGroups || group.IsRunning))
            {
                current = apply(group, group.IgnoreParentGroups ? unconstrained : current);
            }
        }

        return current;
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
