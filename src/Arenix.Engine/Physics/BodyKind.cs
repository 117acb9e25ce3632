namespace Arenix.Engine.Physics;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and by code. It pushes dynamic bodies and passes through everything else.</summary>
    Kinematic,
}
