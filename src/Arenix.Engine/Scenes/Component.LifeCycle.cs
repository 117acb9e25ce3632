/*
 * Moves a component through creation, enabling, start, disabling and destruction. The IfDue
 * methods compare its flags with the activity of its object and run no hook when no change is due,
 * so callers may repeat them. Each flag is set before its guarded hook runs, so a hook that
 * re-enters or throws doesn't leave the same transition due again. Enabling and disabling also
 * move the component into and out of the runtime's hook runner.
 */
using System.Reflection;

namespace Arenix.Engine.Scenes;

// Every transition tests its own precondition, because any hook may activate, disable or destroy anything.
public abstract partial class Component
{
    private static readonly Dictionary<Type, Hook[]> HooksByType = [];
    private static int _lastInstanceId;

    private bool _isCreated;
    /// <summary>
    /// Set on removal and not cleared, so that a hook such as OnDisable can't switch the component
    /// back on.
    /// </summary>
    private bool _isLeaving;

    internal bool HasStarted { get; private set; }

    /// <summary>Routines remember the generation they were started in, and end when it has moved on.</summary>
    internal int RoutineGeneration { get; private set; }

    internal virtual ActivationPhase Phase => ActivationPhase.Behaviours;

    internal Hook[] OverriddenHooks => field ??= FindOverriddenHooks(GetType());

    private bool IsOnActiveObject => !IsDestroyed && !_isLeaving && _sceneObject is { IsActiveInHierarchy: true };

    internal static Action<Component> CallerOf(Hook hook) => hook switch
    {
        Hook.PhysicsStep => static component => component.OnPhysicsStep(),
        Hook.Frame => static component => component.OnFrame(),
        Hook.LateFrame => static component => component.OnLateFrame(),
        Hook.DebugDraw => static component => component.OnDebugDraw(),
        _ => throw new ArgumentOutOfRangeException(nameof(hook)),
    };

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
        {
            throw new InvalidOperationException($"{this} can't be added to a second object.");
        }

        _sceneObject = sceneObject;
    }

    internal void CreateIfDue()
    {
        if (!_isCreated && IsOnActiveObject)
        {
            _isCreated = true;
            Guard.Run(this, static component => component.OnCreate(), this);
        }
    }

    internal void EnableIfDue()
    {
        if (!IsRunning && _enabled && _isCreated && IsOnActiveObject)
        {
            IsRunning = true;
            // Joins before OnEnable runs, so that a hook which disables the component again is
            // followed by a matching removal.
            Runtime.Current.Hooks.Add(this);
            Guard.Run(this, static component => component.OnEnable(), this);
        }
    }

    internal void Start()
    {
        // Set first, so that a component re-enabled within OnStart joins the hook lists directly
        // instead of queuing for another start.
        HasStarted = true;
        Guard.Run(this, static component => component.OnStart(), this);
    }

    internal void DisableIfDue()
    {
        // Switching off only the component leaves its routines running; they end when its object
        // is inactive or the component is leaving.
        if (!IsOnActiveObject)
        {
            StopAllRoutines();
        }

        if (IsRunning && !(_enabled && IsOnActiveObject))
        {
            IsRunning = false;
            Runtime.Current.Hooks.Remove(this);
            Guard.Run(this, static component => component.OnDisable(), this);
        }
    }

    internal void DisableForGood()
    {
        _isLeaving = true;
        Enabled = false;
    }

    internal void NotifyDestroyed()
    {
        if (_isCreated)
        {
            _isCreated = false;
            Guard.Run(this, static component => component.OnDestroy(), this);
        }
    }

    /// <summary>
    /// Comes after OnDestroy, during which IsDestroyed is still false.
    /// </summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }

    /// <summary>For the engine's own components: the object moved to another physics layer.</summary>
    internal virtual void OnLayerChanged()
    {
    }

    /// <summary>For the engine's own components: the object, or one above it, got another parent while it was live.</summary>
    internal virtual void OnAncestryChanged()
    {
    }

    private static Hook[] FindOverriddenHooks(Type type)
    {
        if (!HooksByType.TryGetValue(type, out Hook[]? hooks))
        {
            HooksByType[type] = hooks = [.. Enum.GetValues<Hook>().Where(hook => Overrides(type, hook))];
        }

        return hooks;
    }

    /// <summary>
    /// Finds the method by name, Hook.Frame giving OnFrame, so an enum member and its method must
    /// be renamed together. The declaring type is Component only while no subclass in the chain
    /// overrides the method.
    /// </summary>
    private static bool Overrides(Type type, Hook hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
