using Arenix.Game.Units;

namespace Arenix.Game.Shooting;

/// <summary>The shot behind a hit. An empty one, as blasts and automatic weapons pass, names no attacker.</summary>
public struct BulletData
{
    /// <summary>The object of the gun that fired.</summary>
    public SceneObject? OwnerObj;

    /// <summary>The shooter. It may be dead or destroyed by the time the shot lands.</summary>
    public UnitBehaviour? UnitBehaviour;

    public float Speed;
    public float MaxDistance;
    public Action<SceneObject, BulletData>? HitCallback;

    /// <summary>Given the bullet's object when its flight is over.</summary>
    public Action<SceneObject>? NeedToDisableCallback;

    public Vector2 Direction;
}
