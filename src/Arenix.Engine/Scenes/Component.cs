using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Timing;

namespace Arenix.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. It is built, injected, created, enabled and started, in that order, and at
/// the end disabled and destroyed. This file is what a subclass works with; the engine's side is in Component.LifeCycle.cs.
/// </summary>
public abstract partial class Component : ISceneMember
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>A number that no other component has; later components have higher ones.</summary>
    public int InstanceId { get; } = ++_lastInstanceId;

    /// <summary>The component's own switch. It runs only while this is on and its object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            DisableIfDue();
            EnableIfDue();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected static FrameClock Time => Runtime.Current.Time;

    protected static SeededRandom Random => Runtime.Current.Random;

    protected static InputState Input => Runtime.Current.Input;

    protected static Screen Screen => Runtime.Current.Screen;

    protected static PhysicsWorld Physics => Runtime.Current.Physics;

    protected static SceneManager Scenes => Runtime.Current.Scenes;

    /// <summary>
    /// Runs a routine up to its first wait at once. It stops for good when this object is deactivated or destroyed.
    /// </summary>
    public TimedRoutine StartRoutine(IEnumerable<Wait> steps) => Runtime.Current.Scheduler.StartRoutine(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>
    /// Calls back after some scaled time, even if this component is disabled by then, but not if it is destroyed.
    /// </summary>
    public void CallAfter(float seconds, Action callback) => Runtime.Current.Scheduler.CallAfter(this, seconds, callback);

    /// <summary>An awaitable wait that resumes on the main loop. It is cancelled when this component is destroyed.</summary>
    public Task WaitFor(Wait wait) => Runtime.Current.Scheduler.WaitFor(this, wait);

    /// <summary>An awaitable wait of some scaled time; see <see cref="WaitFor"/>.</summary>
    public Task Delay(float seconds) => WaitFor(Wait.Seconds(seconds));

    /// <summary>Starts an empty tween to add steps to. It is killed when this component is destroyed.</summary>
    public Tween Animate() => Runtime.Current.Scheduler.StartTween(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Scenes.MarkForDestruction(this);

    public override string ToString() => $"{GetType().Name} on {_sceneObject?.Path ?? "no object"}";

    /// <summary>
    /// Once, when the object is first active, whether or not the component is enabled. The whole tree is injected by then.
    /// </summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>
    /// Once, before the first frame or step. Everything spawned with this component has been created and enabled.
    /// </summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step of <see cref="FrameClock.Step"/> seconds.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every frame hook, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Draws development aids over the world, through <see cref="RenderSystem.Debug"/>.</summary>
    protected virtual void OnDebugDraw()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }
}
