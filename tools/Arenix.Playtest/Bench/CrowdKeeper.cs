using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.LevelUp;
using Arenix.Game.Units;

namespace Arenix.Playtest.Bench;

/// <summary>Replaces every wave enemy that dies, keeps the suited units alive, and gives the player every skill.</summary>
internal sealed class CrowdKeeper(int enemies) : Component
{
    private const float UnendingHp = 1e9f;

    private UnitsHandler _units = null!;
    private EnemiesSpawner _spawner = null!;
    private SpawnPoint[] _freePoints = [];
    private bool _hasArmedPlayer;

    protected override void OnStart()
    {
        _units = Scenes.Container.Resolve<UnitsHandler>();
        _spawner = Scenes.Container.Resolve<EnemiesSpawner>();
        _freePoints = [.. Scenes.Container.Resolve<SpawnMap>().SpawnMapList!.Where(point => !point.IsBusy)];
    }

    protected override void OnLateFrame()
    {
        ArmPlayerOnce();
        KeepAlive(_units.PlayerBehaviour);
        KeepAlive(_units.AIController);
        _units.Enemies.ForEach(KeepAlive);
        while (_spawner.Counter < enemies)
        {
            _spawner.SpawnEnemy(Random.Pick(_freePoints).Position, EnemiesSpawner.SpawnMode.Position, isSimpleEnemy: false, EnemyType.None);
        }
    }

    private static void KeepAlive(PlayerBehaviour? unit) => unit?.UnitBehaviour.SetHp(UnendingHp);

    private void ArmPlayerOnce()
    {
        if (!_hasArmedPlayer)
        {
            _hasArmedPlayer = true;
            PlayerSkillsSystem skills = Scenes.Container.Resolve<PlayerSkillsSystem>();
            skills.AvailableSkills.ToList().ForEach(skills.ApplySkillData);
        }
    }
}
