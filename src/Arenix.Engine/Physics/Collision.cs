namespace Arenix.Engine.Physics;

/// <summary>How a touch between two solid colliders began, as one of them sees it.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">The direction from the other collider towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the impact.</param>
public readonly record struct Collision(Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);
