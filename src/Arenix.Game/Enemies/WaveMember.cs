namespace Arenix.Game.Enemies;

/// <summary>Takes its enemy out of the spawner's count when it goes without dying, as in a blast of its own.</summary>
public sealed class WaveMember : Component
{
    private EnemiesSpawner _enemiesSpawner = null!;

    [Inject]
    public void Construct(EnemiesSpawner enemiesSpawner) => _enemiesSpawner = enemiesSpawner;

    protected override void OnDestroy() => _enemiesSpawner.Forget(SceneObject);
}
