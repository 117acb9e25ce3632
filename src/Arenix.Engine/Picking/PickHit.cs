namespace Arenix.Engine.Picking;

/// <summary>Where a ray enters a box.</summary>
public readonly record struct PickHit(PickBox Box, Vector3 Point, float Distance);
