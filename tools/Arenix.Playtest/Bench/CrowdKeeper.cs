using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Shell;
using Arenix.Game.Units;
using Arenix.Game.Weapons;

namespace Arenix.Playtest.Bench;

/// <summary>
/// Holds a battle steady: it replaces every wave enemy that dies by one of its kind, keeps the suited units alive and all the
/// weapons on, and clears away the pickups that a player would have collected.
/// </summary>
internal sealed class CrowdKeeper(int enemies) : Component
{
    private const int MostPickups = 50;
    private const float UnendingHp = 1e9f;

    // Plain enemies make up the rest. Left to chance, the toughest kinds would slowly take over the crowd.
    private static readonly (EnemyType Kind, string Pool, int Percent)[] Shares =
    [
        (EnemyType.Explosive, BattleIds.ExplosiveEnemyPool, 15),
        (EnemyType.Multiple, BattleIds.MultipleEnemyPool, 10),
        (EnemyType.Shooting, BattleIds.ShootingEnemyPool, 10),
        (EnemyType.BigBomb, BattleIds.BigBombEnemyPool, 5),
    ];

    private UnitsHandler _units = null!;
    private EnemiesSpawner _spawner = null!;
    private SpawnPoint[] _freePoints = [];

    protected override void OnStart()
    {
        _units = Scenes.Container.Resolve<UnitsHandler>();
        _spawner = Scenes.Container.Resolve<EnemiesSpawner>();
        _freePoints = [.. Scenes.Container.Resolve<SpawnMap>().SpawnMapList!.Where(point => !point.IsBusy)];
        Enum.GetValues<WeaponType>().Except([WeaponType.None]).ToList().ForEach(Scenes.Find<WeaponCarrier>()!.SwitchOn);
    }

    protected override void OnLateFrame()
    {
        KeepAlive(_units.PlayerBehaviour);
        KeepAlive(_units.AIController);
        _units.Enemies.ForEach(KeepAlive);
        FillCrowd();

        IReadOnlyList<SceneObject> pickups = ItemsOf(BattleIds.BonusPool);
        while (pickups.Count > MostPickups)
        {
            pickups[0].DestroyNow();
        }
    }

    private static void KeepAlive(PlayerBehaviour? unit) => unit?.UnitBehaviour.SetHp(UnendingHp);

    private static IReadOnlyList<SceneObject> ItemsOf(string pool) =>
        Scenes.Container.Resolve<GameObjectPool>(pool).SceneObject.Children;

    private void FillCrowd()
    {
        foreach ((EnemyType kind, string pool, int percent) in Shares)
        {
            while (_spawner.Counter < enemies && ItemsOf(pool).Count < enemies * percent / 100)
            {
                Spawn(kind);
            }
        }

        while (_spawner.Counter < enemies)
        {
            Spawn(EnemyType.Simple);
        }
    }

    private void Spawn(EnemyType kind) =>
        _spawner.SpawnEnemy(Random.Pick(_freePoints).Position, EnemiesSpawner.SpawnMode.Position, isSimpleEnemy: true, kind);
}
