/*
 * Applies the transitions of Component to a gathered list of the trees' components, so that one
 * stage is finished across the trees before the next begins. BringToLife injects everything and
 * then calls Refresh, which settles activity, disables in reverse phase order, and creates and
 * enables in phase order. Destroy goes through Refresh too before it sends the destroy notices.
 * The overloads for a single component take similar steps without phases.
 */
namespace Arenix.Engine.Scenes;

/// <summary>Takes whole object trees through their stages, one pass over all their components at a time.</summary>
internal static class LifeCycle
{
    private static readonly ActivationPhase[] Phases = Enum.GetValues<ActivationPhase>();

    // Hooks spawn and activate other trees, so several passes can be under way at once.
    private static readonly Stack<List<Component>> SpareLists = [];

    /// <summary>Injects the trees, then creates and enables what is active in them.</summary>
    public static void BringToLife(params ReadOnlySpan<SceneObject> roots)
    {
        List<Component> components = Gather(roots);
        foreach (Component component in components)
        {
            Inject(component);
        }

        // Returned before Refresh, which gathers its own list and can reuse this one.
        Release(components);
        SetStage(roots, LifeStage.Live);
        Refresh(roots);
    }

    public static void BringToLife(Component component)
    {
        Inject(component);
        component.CreateIfDue();
        component.EnableIfDue();
    }

    /// <summary>Disables, creates and enables the trees' components to match which objects are active now.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (SceneObject root in roots)
        {
            root.RefreshActivity();
        }

        // Includes inactive objects, since theirs are the components that may need disabling.
        List<Component> components = Gather(roots);
        RunBackwardsByPhase(components, static component => component.DisableIfDue());
        // Finishes one phase before touching the next: the trees' bodies have been created and
        // enabled before the first shape is created.
        foreach (ActivationPhase phase in Phases)
        {
            Run(components, phase, static component => component.CreateIfDue());
            Run(components, phase, static component => component.EnableIfDue());
        }

        Release(components);
    }

    public static void Destroy(params ReadOnlySpan<SceneObject> roots)
    {
        SetStage(roots, LifeStage.Dying);
        Refresh(roots);

        // A hook may put more into the trees, and that ends with them.
        List<Component> components;
        // Gathers anew each round, because a component added by OnDestroy is missing from the
        // current list. The notices of a round all go out before any of its components is marked,
        // so OnDestroy still finds the others of that round undestroyed.
        while ((components = Gather(roots)).Exists(static component => !component.IsDestroyed))
        {
            RunBackwardsByPhase(components, static component => component.NotifyDestroyed());
            components.ForEach(static component => component.MarkDestroyed());
            Release(components);
        }

        Release(components);
        SetStage(roots, LifeStage.Destroyed);
        foreach (SceneObject root in roots)
        {
            root.Unlink();
        }
    }

    /// <summary>
    /// OnDisable comes before OnDestroy, and the object forgets the component last, so it still
    /// lists it while both hooks run.
    /// </summary>
    public static void Destroy(Component component)
    {
        component.DisableForGood();
        component.NotifyDestroyed();
        component.MarkDestroyed();
        component.SceneObject.Forget(component);
    }

    /// <summary>
    /// A failed injection is logged, and the component still goes on to be created and enabled.
    /// </summary>
    private static void Inject(Component component) =>
        Guard.Run(component, static target => Runtime.Current.Scenes.Container.Inject(target), component);

    private static void SetStage(ReadOnlySpan<SceneObject> roots, LifeStage stage)
    {
        foreach (SceneObject root in roots)
        {
            root.AdvanceTo(stage);
        }
    }

    /// <summary>
    /// Only the phases are reversed; within one, components keep the gathered order.
    /// </summary>
    private static void RunBackwardsByPhase(List<Component> components, Action<Component> transition)
    {
        for (int i = Phases.Length - 1; i >= 0; i--)
        {
            Run(components, Phases[i], transition);
        }
    }

    private static void Run(List<Component> components, ActivationPhase phase, Action<Component> transition)
    {
        foreach (Component component in components)
        {
            if (component.Phase == phase)
            {
                transition(component);
            }
        }
    }

    private static List<Component> Gather(ReadOnlySpan<SceneObject> roots)
    {
        List<Component> components = SpareLists.TryPop(out List<Component>? spare) ? spare : [];
        foreach (SceneObject root in roots)
        {
            root.CollectInChildren(components, includeInactive: true);
        }

        return components;
    }

    private static void Release(List<Component> components)
    {
        components.Clear();
        SpareLists.Push(components);
    }
}
