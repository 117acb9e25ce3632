namespace Arenix.Engine.Physics;

/// <summary>A circle moving along a unit direction. A ray is one of no radius, and an overlap test one of no length.</summary>
internal readonly record struct Sweep(Vector2 Origin, float Radius, Vector2 Direction = default, float Length = 0f);
