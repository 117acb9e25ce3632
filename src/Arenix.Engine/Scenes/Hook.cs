namespace Arenix.Engine.Scenes;

/// <summary>The hooks that the engine calls again and again, on the components that override them.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    LateFrame,
    DebugDraw,
}
