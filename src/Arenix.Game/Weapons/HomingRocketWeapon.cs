using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Game.Weapons;

/// <summary>Launches a volley at a fixed interval: one rocket for each of the nearest enemies.</summary>
public sealed class HomingRocketWeapon(LayerMask enemiesLayerMask) : Component
{
    private readonly LayerMask _enemiesLayerMask = enemiesLayerMask;
    private readonly Collider[] _hits = new Collider[WeaponHits.BufferSize];

    private GameData _gameData = null!;
    private GameObjectPool _homingRocketPool = null!;

    [Inject]
    public void Construct(GameData gameData, [Id(BattleIds.HomingRocketPool)] GameObjectPool homingRocketPool)
    {
        _gameData = gameData;
        _homingRocketPool = homingRocketPool;
    }

    // Not at start: the routine ends whenever the weapons rest, and must come back with the player.
    protected override void OnEnable() => StartRoutine(KeepLaunching());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> KeepLaunching()
    {
        while (true)
        {
            LaunchVolley();
            yield return Wait.Seconds(_gameData.HomingRocketLaunchInterval);
        }
    }

    private void LaunchVolley()
    {
        int found = Physics.OverlapCircle(Transform.Position, _gameData.HomingRocketDetectionRadius, _enemiesLayerMask, _hits);
        for (int i = 0; i < Math.Min(found, _gameData.HomingRocketsPerVolley); i++)
        {
            SceneObject rocket = _homingRocketPool.GetItem();
            rocket.Transform.Position = Transform.Position;
            rocket.Get<HomingRocket>().SetTarget(_hits[i].Transform);
        }
    }
}
