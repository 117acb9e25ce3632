using Arenix.Engine.Input;
using Arenix.Game.Floppets;

namespace Arenix.Samples.RagdollKit;

/// <summary>A sample that either polls the mouse and keyboard or answers input actions, as the kit's flag says.</summary>
internal abstract class AInputReader : Component, IInputSystem
{
    private bool _useNewInputSystem;

    public bool UseNewInputSystem() => _useNewInputSystem;

    public void SetUseNewInputSystem(bool useNewInputSystem) => _useNewInputSystem = useNewInputSystem;

    /// <summary>Called each frame while the flag is clear.</summary>
    protected abstract void PollInput();

    /// <summary>Whether an action has just started, and actions are what is answered.</summary>
    protected bool HasStarted(InputActionContext context) => _useNewInputSystem && context.Phase == InputActionPhase.Started;

    protected override void OnCreate() => _useNewInputSystem = InputSystemSwitcher.UseNewInputSystem;

    protected override void OnFrame()
    {
        if (!_useNewInputSystem)
        {
            PollInput();
        }
    }
}
