/*
 * Computes the aim line from the muzzle to the end of the gun's reach, using three marker points.
 * OnStart finds the unit and the optional sitting state before the first calculation, since the
 * reach depends on both; subclasses call UpdateCalculation to refresh the line afterwards.
 */
using Arenix.Game.Movement;
using Arenix.Game.Units;

namespace Arenix.Game.Shooting;

/// <summary>Works out a gun's line of aim each frame. The subclasses show it.</summary>
public abstract class AShootingView(AimPoints points) : Component, IShootingDirection
{
    private ISitting? _iSitting;

    public Vector2 ShootingStartPoint { get; private set; }

    public Vector2 ShootingEndPoint { get; private set; }

    public Vector2 ShootingDirection => ShootingEndPoint - ShootingStartPoint;

    public float ShootingDistance => ShootingDirection.Length();

    protected AimPoints Points { get; } = points;

    protected UnitBehaviour Unit { get; private set; } = null!;

    protected float Reach => Unit.ShootingData.Reach(_iSitting);

    protected float ConeAngle => Unit.ShootingData.ConeAngle(_iSitting);

    protected override void OnStart()
    {
        Unit = SceneObject.GetInParents<UnitBehaviour>();
        _iSitting = SceneObject.FindInParents<ISitting>();
        UpdateCalculation();
    }

    protected void UpdateCalculation()
    {
        ShootingStartPoint = Points.StartShootingPoint.Position;
        Vector2 direction = (ShootingStartPoint - Points.DirectionShooting.Position).Normalized();
        // Reach counts from the pivot, so the muzzle's offset is taken off: reach 10 with the
        // muzzle 1 away leaves a line of 9.
        float length = Reach - Vector2.Distance(ShootingStartPoint, Points.Center.Position);
        ShootingEndPoint = ShootingStartPoint + (direction * length);
    }
}
