namespace QModules.Buttons;

public enum EQButtonState
{
    ENABLED = 0,
    PRESSED = 1,

    /// <summary>The button has been pressed as often as its limit allows.</summary>
    EXPIRED = 2,
    DISABLED = 3,
}
