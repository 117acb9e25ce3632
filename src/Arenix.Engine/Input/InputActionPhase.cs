/*
 * Leaving rest reports Started, then Performed, within one InputAction.Poll call.
 */
namespace Arenix.Engine.Input;

public enum InputActionPhase
{
    Started,
    Performed,
    Canceled,
}
