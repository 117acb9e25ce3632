/*
 * Spawns plain enemies at its own position when the component is disabled. OnDisable first checks
 * the flag set by the countdown event, and that the scene is not unloading, since that disables
 * objects too. The children come from the spawner, so they are counted and can be refused like
 * other enemies.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Enemies;

/// <summary>Breaks its enemy into several plain ones when it goes, except at the end of a battle.</summary>
public sealed class MultipleEnemyBehaviour : Component, IEventListener<CountdownTimerEarlierFinished>
{
    private GameData _gameData = null!;
    private EnemiesSpawner _enemiesSpawner = null!;
    private HapticService _hapticService = null!;
    private bool _wasCountdownTimerEarlier;

    [Inject]
    public void Construct(GameData gameData, EnemiesSpawner enemiesSpawner, HapticService hapticService)
    {
        _gameData = gameData;
        _enemiesSpawner = enemiesSpawner;
        _hapticService = hapticService;
    }

    public void OnEventSent(CountdownTimerEarlierFinished @event) => _wasCountdownTimerEarlier = true;

    protected override void OnStart() => EventBus.singleton.AddListener(this);

    protected override void OnDisable()
    {
        if (!_wasCountdownTimerEarlier && !Scenes.IsUnloading)
        {
            Split();
        }
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    private void Split()
    {
        for (int i = 0; i < _gameData.NumberOfSmallEnemies; i++)
        {
            _hapticService.PlayHaptic();
            // Asking for a plain enemy keeps the children from splitting in turn. The result is
            // null when the drawn depth is full, so fewer may appear than NumberOfSmallEnemies.
            SceneObject? child = _enemiesSpawner.SpawnEnemy(
                Transform.Position, EnemiesSpawner.SpawnMode.Position, isSimpleEnemy: true, EnemyType.None);
            child?.Find<RigidBody>()?.AddImpulse(Random.Direction() * _gameData.MultipleEnemyExplosionForce);
        }
    }
}
