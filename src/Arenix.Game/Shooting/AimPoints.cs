namespace Arenix.Game.Shooting;

/// <summary>The three points of a template that fix a gun's aim.</summary>
/// <param name="StartShootingPoint">The muzzle.</param>
/// <param name="DirectionShooting">A marker behind the muzzle; the aim runs from it through the muzzle.</param>
/// <param name="Center">The pivot from which the gun's reach is measured.</param>
public sealed record AimPoints(Transform StartShootingPoint, Transform DirectionShooting, Transform Center);
