namespace Arenix.Engine.Input;

/// <summary>What an input action tells its callback: that it began, changed or ended, and its value if it has one.</summary>
public readonly record struct InputActionContext(InputActionPhase Phase, Vector2 Value = default);
