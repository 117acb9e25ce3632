namespace Arenix.Engine.Input;

/// <summary>A finger on the screen, as it is in this frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);
