namespace Arenix.Game.Units;

/// <summary>
/// A part of a suit that sits at one local position while the unit faces right, and at another while it faces left.
/// </summary>
public sealed record SideRotationTarget(Transform target, Vector2 rightPos, Vector2 leftPos);
