namespace Arenix.Engine.Input;

public enum InputEventKind
{
    /// <summary>A key or mouse button went down, or a held key repeats.</summary>
    KeyDown,
    KeyUp,
    Text,
    MouseMove,
    Scroll,
    TouchDown,
    TouchMove,
    TouchUp,
}
