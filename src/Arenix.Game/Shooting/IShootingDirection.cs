namespace Arenix.Game.Shooting;

/// <summary>The line that a gun aims along, from its muzzle to the end of its reach.</summary>
public interface IShootingDirection
{
    /// <summary>From the start point to the end point; its length is the distance between them.</summary>
    Vector2 ShootingDirection { get; }

    Vector2 ShootingStartPoint { get; }

    Vector2 ShootingEndPoint { get; }

    float ShootingDistance { get; }
}
