/*
 * Counts a cooldown down in physics steps and, when it runs out, sweeps a circle toward the player
 * and applies a force to the bodies it hits. They are all pushed along that one direction, not
 * outward from the boss. The cooldown starts at zero, so the first push comes on the first physics
 * step.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Data;
using Arenix.Game.Shooting;

namespace Arenix.Game.Enemies;

/// <summary>Pushes away whatever is in front of the boss, at a fixed rhythm.</summary>
public sealed class EnemyBoss(LayerMask pushLayerMask, ParticleSystem effect) : Component
{
    private readonly LayerMask _pushLayerMask = pushLayerMask;
    private readonly ParticleSystem _effect = effect;
    /// <summary>
    /// Reused by each push, and caps one push at 256 hits. Entries past the returned count may be
    /// left from earlier pushes.
    /// </summary>
    private readonly CastHit[] _raycastHits = new CastHit[256];

    private GameData _gameData = null!;
    private IDirectionable _directionable = null!;
    private float _currentCooldown;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    protected override void OnStart()
    {
        _directionable = SceneObject.Get<IDirectionable>();
        _effect.SceneObject.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        _currentCooldown -= FrameClock.Step;
        if (_currentCooldown <= 0f)
        {
            _currentCooldown = _gameData.BossData.BossEnemyCooldown;
            Push();
        }
    }

    private void Push()
    {
        _effect.SceneObject.SetActive(true);
        _effect.Play();

        // The way to the player is as long as they are far, which must not strengthen the push.
        Vector2 direction = _directionable.GetDirection().Normalized();
        float radius = _gameData.BossData.BossEnemyPushRadius;
        // The radius is also the length of the sweep: at 3, the circle reaches 6 ahead.
        int count = Physics.CircleCast(Transform.Position, radius, direction, radius, _pushLayerMask, _raycastHits);
        foreach (CastHit hit in _raycastHits.AsSpan(0, count))
        {
            hit.Collider.Body?.AddForce(direction * _gameData.BossData.BossEnemyPushForce);
        }
    }
}
