/*
 * Sets off a shockwave in the first physics step and again after each interval. Every shockwave
 * shows its effect, pushes the enemies in one radius and then damages those in another. Both
 * searches fill the same buffer, so the first loop must be finished before the second search
 * begins.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Data;

namespace Arenix.Game.Weapons;

/// <summary>A shockwave at a fixed rhythm, which throws the enemies around it back and hurts them.</summary>
public sealed class ExplosiveWeaponBehaviour(ParticleSystem explosiveWeaponEffect, LayerMask enemyLayerMask) : Component
{
    private const float EffectsShareOfInterval = 0.75f;

    private readonly ParticleSystem _explosiveWeaponEffect = explosiveWeaponEffect;
    private readonly LayerMask _enemyLayerMask = enemyLayerMask;
    private readonly Collider[] _hits = new Collider[WeaponHits.BufferSize];

    private GameData _gameData = null!;
    private double _nextExplosionTime;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    public void DisableExplosiveWeaponEffect()
    {
        _explosiveWeaponEffect.Stop();
        _explosiveWeaponEffect.SceneObject.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (Time.Now >= _nextExplosionTime)
        {
            PlayEffect();
            Explode();
            _nextExplosionTime = Time.Now + _gameData.ExplosiveWeaponInterval;
        }
    }

    private void PlayEffect()
    {
        _explosiveWeaponEffect.SceneObject.SetActive(true);
        _explosiveWeaponEffect.Play();
        // Ends the effect before the next shockwave restarts it. With an interval of 2 seconds, an
        // effect of 3 seconds is cut at 1.5, while one of 1 second plays out.
        float seconds = MathF.Min(EffectsShareOfInterval * _gameData.ExplosiveWeaponInterval, _explosiveWeaponEffect.Duration);
        CallAfter(seconds, DisableExplosiveWeaponEffect);
    }

    private void Explode()
    {
        foreach (Collider enemy in EnemiesWithin(_gameData.ExplosiveWeaponImpulseRadius))
        {
            // Normalizing makes the push equally strong at any distance. Enemies without a body
            // are not pushed but can still be hurt below.
            enemy.Body?.AddImpulse((enemy.Body.Position - Transform.Position).Normalized() * _gameData.ExplosiveWeaponForce);
        }

        foreach (Collider enemy in EnemiesWithin(_gameData.ExplosiveWeaponDamageRadius))
        {
            enemy.SceneObject.Strike(_gameData.ExplosiveWeaponDamage);
        }
    }

    /// <summary>
    /// The span is a view of the shared buffer and holds good only until the next call.
    /// </summary>
    private ReadOnlySpan<Collider> EnemiesWithin(float radius) =>
        _hits.AsSpan(0, Physics.OverlapCircle(Transform.Position, radius, _enemyLayerMask, _hits));
}
