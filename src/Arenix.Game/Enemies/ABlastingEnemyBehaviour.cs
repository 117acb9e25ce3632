/*
 * Gives self-destructing enemies a common explosion. Explode is the way in: it plays the haptic
 * and the camera shake, then calls the subclass's Blast, which builds its effect from PushAway and
 * DamageNeighbours. Both search a circle around the enemy's own position on the given layers.
 * Construct has to run before Explode, as the services are null until then.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;

namespace Arenix.Game.Enemies;

/// <summary>The blast of an enemy that blows itself up. Its template says what sets it off, and removes it afterwards.</summary>
/// <param name="layerMask">What the blast reaches.</param>
public abstract class ABlastingEnemyBehaviour(LayerMask layerMask) : Component
{
    private readonly LayerMask _layerMask = layerMask;

    private CameraShaker _cameraShaker = null!;
    private HapticService _hapticService = null!;
    private EnemiesSpawner _enemiesSpawner = null!;

    protected GameData GameData { get; private set; } = null!;

    [Inject]
    public void Construct(
        GameData gameData, CameraShaker cameraShaker, HapticService hapticService, EnemiesSpawner enemiesSpawner)
    {
        GameData = gameData;
        _cameraShaker = cameraShaker;
        _hapticService = hapticService;
        _enemiesSpawner = enemiesSpawner;
    }

    public void Explode()
    {
        _hapticService.PlayHaptic();
        _cameraShaker.Shake();
        Blast();
    }

    protected abstract void Blast();

    protected void PushAway(float radius, float force)
    {
        foreach (Collider collider in FindWithin(radius))
        {
            // The direction is normalized, so the force is the same at the centre and at the rim.
            // Colliders without a body are skipped.
            collider.Body?.AddForce((collider.Body.Position - Transform.Position).Normalized() * force);
        }
    }

    protected void DamageNeighbours(float radius, float damage, float interval)
    {
        // Copied into a list so that the enemy's own collider can be taken out; otherwise it would
        // be among the neighbours that it blows up.
        List<Collider> neighbours = [.. FindWithin(radius)];
        neighbours.Remove(SceneObject.Get<Collider>());
        _enemiesSpawner.ExplodeEnemies([.. neighbours], damage, interval);
    }

    private ReadOnlySpan<Collider> FindWithin(float radius) =>
        Physics.OverlapCircle(Transform.Position, radius, _layerMask);
}
