namespace Arenix.Engine.Physics;

/// <summary>Where a ray or a moving circle first meets a collider.</summary>
/// <param name="Collider">What was hit.</param>
/// <param name="Point">On the collider's outline; the cast's origin when that lies inside.</param>
/// <param name="Normal">Out of the collider; against the cast when its origin lies inside.</param>
/// <param name="Distance">How far the cast had travelled; 0 when it overlaps from the start.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
