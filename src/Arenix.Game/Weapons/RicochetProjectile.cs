/*
 * Holds a rigid body at constant speed while physics decides its direction. Initialize must come
 * first, after the object has been placed, since it records the start position and fetches the
 * body that the callbacks use. Wall contacts and distance from the start are the two ways to end,
 * and both lead to Explode. RicochetProjectileTrigger reads Damage when it strikes.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;

namespace Arenix.Game.Weapons;

/// <summary>Bounces around the arena at a constant speed until its bounces are used up. Its trigger does the damage.</summary>
public sealed class RicochetProjectile : Component, ICollisionListener
{
    private const float MaxDistance = 1000f;
    private const float BlastSeconds = 2.5f;

    private ExplosionService _explosionService = null!;
    private RigidBody _rigidBody = null!;
    private LayerMask _walls;
    private float _speed;
    private int _maxRicochets;
    private int _ricochetCount;
    private Vector2 _startPos;
    private bool _hasExploded;

    public float Damage { get; private set; }

    public void Initialize(ExplosionService explosionService, float damage, float speed, int maxRicochets, Vector2 direction)
    {
        _explosionService = explosionService;
        Damage = damage;
        _speed = speed;
        _maxRicochets = maxRicochets;
        _ricochetCount = 0;
        _startPos = Transform.Position;
        _walls = Physics.Layers.Mask(LayerNames.Obstacle, LayerNames.Ground);
        _rigidBody = SceneObject.Get<RigidBody>();
        Head(direction);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!_walls.Contains(collision.Other.SceneObject.Layer))
        {
            return;
        }

        // Keeps the direction that the body has now and restores the speed that the contact may
        // have changed.
        Head(_rigidBody.Velocity);
        // With a maximum of 3 the third wall contact explodes it; with 1 or 0 the first one does.
        if (++_ricochetCount >= _maxRicochets)
        {
            Explode();
        }
    }

    protected override void OnFrame()
    {
        Head(_rigidBody.Velocity);
        // The straight distance from the start, not the length of the path, so bounces inside a
        // small arena don't add up.
        if (Vector2.Distance(Transform.Position, _startPos) >= MaxDistance)
        {
            Explode();
        }
    }

    private void Head(Vector2 direction) => _rigidBody.Velocity = direction.Normalized() * _speed;

    private void Explode()
    {
        // Both limits can be reached by one projectile, so the flag keeps it to a single effect.
        if (!_hasExploded)
        {
            _hasExploded = true;
            _explosionService.StartEffect(ExplosionType.RicochetProjectileExplosion, Transform.Position, BlastSeconds);
            SceneObject.Destroy();
        }
    }
}
