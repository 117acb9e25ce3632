using Arenix.Engine.Physics;

namespace Arenix.Game.Weapons;

/// <summary>A body that one black hole holds.</summary>
public sealed class BlackHoleObject(RigidBody rigidbody)
{
    public RigidBody Rigidbody { get; } = rigidbody;

    /// <summary>The body's own, from before any hole caught it.</summary>
    public required float GravityScale { get; init; }

    /// <summary>Seconds until the body can be hurt again.</summary>
    public float Timer { get; set; }
}
