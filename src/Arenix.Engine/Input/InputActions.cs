using Arenix.Engine.Scenes;

namespace Arenix.Engine.Input;

/// <summary>One player's actions, or a scene's. They call back in this component's frame hook, in the order given.</summary>
public sealed class InputActions(params InputAction[] actions) : Component
{
    protected override void OnFrame()
    {
        foreach (InputAction action in actions)
        {
            action.Poll(Input);
        }
    }
}
