/*
 * Ties an AbstractFloppetController to the life of a component. OnStart builds it from the ragdoll
 * on this object and the AI controller found among the parents; after that, frames and physics
 * steps drive it and input calls are handed on to it. Nothing may be forwarded before OnStart,
 * because _controller is still null.
 */
using Arenix.Engine.Input;
using Arenix.Game.AI;
using Arenix.Game.Movement;

namespace Arenix.Game.Floppets;

/// <summary>Runs an <see cref="AbstractFloppetController"/> for the ragdoll on the same object.</summary>
public sealed class FloppetController(FloppetMovement? movement) : Component, IFloppetController, IInputSystem
{
    private readonly FloppetMovement? _movement = movement;

    /// <summary>
    /// Stays null when nothing is injected, and the player's movement then comes from the keyboard
    /// input.
    /// </summary>
    private InputHandler? _inputHandler;
    private AbstractFloppetController _controller = null!;

    [Inject(IsOptional = true)]
    public void Construct(InputHandler inputHandler) => _inputHandler = inputHandler;

    public void Update() => _controller.Update();

    public void PhysicsUpdate() => _controller.PhysicsUpdate();

    public void OnMove(InputActionContext context) => _controller.OnMove(context);

    public bool UseNewInputSystem() => _controller.UseNewInputSystem();

    public void SetUseNewInputSystem(bool useNewInputSystem) => _controller.SetUseNewInputSystem(useNewInputSystem);

    protected override void OnStart() =>
        _controller = new AbstractFloppetController(
            SceneObject.Get<Floppet>(), _movement, _inputHandler, SceneObject.FindInParents<AIController>());

    protected override void OnFrame() => Update();

    protected override void OnPhysicsStep() => PhysicsUpdate();
}
