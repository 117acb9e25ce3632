/*
 * Starts a chain whenever the cooldown runs out, the first one in the first physics step. RunChain
 * is a routine that alternates between finding a victim, striking it and waiting while the line
 * shows. The set of struck enemies, the hit buffer and the line are shared by all chains, so only
 * one chain may run at a time.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Data;

namespace Arenix.Game.Weapons;

/// <summary>A bolt that jumps from each enemy to the nearest one that it has not struck yet.</summary>
/// <param name="enemyLayerMask">What it strikes.</param>
/// <param name="lineRenderer">Shows the present jump.</param>
/// <param name="hitEffect">Played on each victim.</param>
public sealed class ChainLightningWeaponBehaviour(LayerMask enemyLayerMask, LineRenderer lineRenderer, ParticleSystem hitEffect)
    : Component
{
    private readonly LayerMask _enemyLayerMask = enemyLayerMask;
    private readonly LineRenderer _lineRenderer = lineRenderer;
    private readonly ParticleSystem _hitEffect = hitEffect;
    private readonly HashSet<Transform> _hitEnemies = [];
    private readonly Collider[] _hits = new Collider[WeaponHits.BufferSize];

    private GameData _gameData = null!;
    private float _currentCooldown;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    protected override void OnEnable() => _lineRenderer.Enabled = false;

    protected override void OnPhysicsStep()
    {
        _currentCooldown -= FrameClock.Step;
        if (_currentCooldown <= 0f)
        {
            float chainSeconds = _gameData.ChainLightningWeaponDelayBetweenChains * _gameData.ChainLightningWeaponMaxHits;
            // Adds the longest possible chain to the pause, so that chains do not overlap. A
            // cooldown of 3 seconds with 5 hits and a delay of 0.2 gives 4 seconds, even if the
            // chain finds no victim.
            _currentCooldown = _gameData.ChainLightningWeaponCooldown + chainSeconds;
            StartRoutine(RunChain(Transform.Position));
        }
    }

    private IEnumerable<Wait> RunChain(Vector2 point)
    {
        _hitEnemies.Clear();
        float reach = _gameData.ChainLightningWeaponInitialShotDistance;
        // The hop limit is tested before the search, and the chain ends early when nobody new is
        // within reach.
        for (int hop = 0; hop < _gameData.ChainLightningWeaponMaxHits && FindNextVictim(point, reach) is { } victim; hop++)
        {
            // Keeps the place of the strike, so the next search starts there even if the victim
            // has since moved or gone.
            point = Jump(point, victim);
            reach = _gameData.ChainLightningWeaponJumpDistance;
            yield return Wait.Seconds(_gameData.ChainLightningWeaponDelayBetweenChains);
            _lineRenderer.Enabled = false;
        }
    }

    private Vector2 Jump(Vector2 from, Transform victim)
    {
        // Read before the strike, which may destroy the victim.
        Vector2 to = victim.Position;
        _hitEnemies.Add(victim);
        _lineRenderer.SetPoints(from, to);
        _lineRenderer.Enabled = true;
        _hitEffect.PlayAt(to);
        victim.SceneObject.Strike(_gameData.ChainLightningWeaponDamage);
        return to;
    }

    private Transform? FindNextVictim(Vector2 point, float reach)
    {
        Transform? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (Collider enemy in _hits.AsSpan(0, Physics.OverlapCircle(point, reach, _enemyLayerMask, _hits)))
        {
            float distance = Vector2.Distance(point, enemy.Transform.Position);
            // Leaving out struck enemies stops the bolt from jumping back and forth between two
            // neighbours.
            if (distance < nearestDistance && !_hitEnemies.Contains(enemy.Transform))
            {
                (nearest, nearestDistance) = (enemy.Transform, distance);
            }
        }

        return nearest;
    }
}
