namespace Arenix.Engine.Input;

/// <summary>The keys and mouse buttons that anything here responds to. Text arrives apart from them, as characters.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    E,
    G,
    J,
    K,
    L,
    R,
    T,
    Up,
    Down,
    Left,
    Right,
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    LeftMouse,
    RightMouse,
}
