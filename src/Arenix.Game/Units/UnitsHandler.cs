using Arenix.Game.AI;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Units;

/// <summary>
/// The arena's roster: it builds the suited units of the battle mode, and sends in a mission's groups one after another.
/// </summary>
/// <param name="playerSpawnPoint">Where players enter when the spawn map has no corners.</param>
/// <param name="aiRobotSpawnPoint">Where all others enter then.</param>
public sealed class UnitsHandler(Transform playerSpawnPoint, Transform aiRobotSpawnPoint) : Component, IEventListener<UnitDied>
{
    private const float UnitDepth = -2f;
    private const float OpponentShareOfArena = 0.75f;
    private const float OpponentDistanceWithoutPlayer = 45f;

    private readonly Transform _playerSpawnPoint = playerSpawnPoint;
    private readonly Transform _aiRobotSpawnPoint = aiRobotSpawnPoint;

    private SpawnLocator _locator = null!;
    private ShopConfig _shopConfig = null!;
    private PlayerData _playerData = null!;
    private MissionsConfig _missionsConfig = null!;
    private CameraFollow _cameraFollow = null!;

    private Vector2 _spawnPoint;
    private int _missionEnemiesGroupIndex;
    private int _enemiesDied;
    private MissionData _missionData = null!;
    private bool _canInstantiateAIRobot;
    private ShopSuits _fakePlayerShopSuit;
    private ShopSuits _fakeAIRobotShopSuit;

    /// <summary>A test scene plays without a battle mode, whatever the record says.</summary>
    public bool IsTestScene { get; init; }

    public bool InstantiatePlayer { get; init; } = true;

    public bool InstantiateAIRobot { get; init; } = true;

    public bool InstantiateEnemies { get; init; }

    public bool IsAIRobotNormal { get; set; }

    /// <summary>The player's unit. It stays in the scene when it dies.</summary>
    public PlayerBehaviour? PlayerBehaviour { get; set; }

    /// <summary>The unit of the player's robot.</summary>
    public PlayerBehaviour? AIController { get; set; }

    public PlayerBehaviour? FakePlayerBehaviour { get; set; }

    /// <summary>The unit of the simulated opponent's robot.</summary>
    public PlayerBehaviour? FakeAIController { get; set; }

    /// <summary>The living enemies that wear suits: a mission's units or the simulated opponents, but no wave enemy.</summary>
    public List<PlayerBehaviour> Enemies { get; } = [];

    private MissionEnemiesGroup CurrentGroup => _missionData.MissionEnemiesGroups[_missionEnemiesGroupIndex];

    [Inject]
    public void Construct(
        SpawnMap spawnMap, ShopConfig shopConfig, PlayerData playerData, MissionsConfig missionsConfig, CameraFollow cameraFollow)
    {
        _locator = new SpawnLocator(spawnMap, Random);
        _shopConfig = shopConfig;
        _playerData = playerData;
        _missionsConfig = missionsConfig;
        _cameraFollow = cameraFollow;
    }

    /// <summary>Builds the units for a round, in place of those of the round before.</summary>
    public void Instantiate()
    {
        _missionData = _missionsConfig.GetMission(_playerData.MissionID);
        EventBus.singleton.Send(new GameRoundEvent());
        BuildOwnSide();
        switch (_playerData.BattleMode)
        {
            case BattleMode.Mission when InstantiateEnemies:
                StartMission();
                break;
            case BattleMode.FakePvP:
                BuildOpponents();
                break;
            case BattleMode.Mission or BattleMode.FriendlyMatch or BattleMode.None:
                break;
            default:
                throw Unexpected.Value(_playerData.BattleMode);
        }
    }

    /// <summary>Replaces a downed robot by a new one where it fell.</summary>
    public void RecoveryAIRobot(Vector2 pos, bool isFake)
    {
        if (!InstantiateAIRobot)
        {
            return;
        }

        if (isFake)
        {
            BuildFakeRobot(pos);
        }
        else
        {
            BuildOwnRobot(pos);
        }
    }

    public PlayerBehaviour? FindNearestEnemy(Vector2 position)
    {
        PlayerBehaviour? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (PlayerBehaviour enemy in Enemies)
        {
            float distance = Vector2.Distance(position, enemy.Transform.Position);
            if (enemy.IsAlive() && distance <= nearestDistance)
            {
                (nearest, nearestDistance) = (enemy, distance);
            }
        }

        return nearest;
    }

    public void OnEventSent(UnitDied @event)
    {
        Enemies.Remove(@event.UnitBehaviour.SceneObject.FindInParents<PlayerBehaviour>()!);
        if (_playerData.BattleMode != BattleMode.Mission || !@event.UnitBehaviour.IsEnemy)
        {
            return;
        }

        bool hasNextGroup = _missionEnemiesGroupIndex < _missionData.MissionEnemiesGroups.Count - 1;
        if (hasNextGroup && ++_enemiesDied >= CurrentGroup.EnemiesData.Count)
        {
            _missionEnemiesGroupIndex++;
            SpawnGroup(CurrentGroup).FireAndForget();
        }
    }

    protected override void OnCreate()
    {
        EventBus.singleton.AddListener(this);
        if (IsTestScene)
        {
            _playerData.BattleMode = BattleMode.None;
        }
    }

    protected override void OnStart()
    {
        IsAIRobotNormal = _playerData.AIRobotState == AIRobotState.Normal;
        _canInstantiateAIRobot = InstantiateAIRobot && (IsAIRobotNormal || _playerData.BattleMode == BattleMode.FriendlyMatch);
        _fakePlayerShopSuit = DrawSuitNearPlayers();
        _fakeAIRobotShopSuit = DrawSuitNearPlayers();
        Instantiate();
        EventBus.singleton.Send(new UnitsInstantiatedEvent());
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    private ShopSuits DrawSuitNearPlayers() =>
        (ShopSuits)Math.Clamp(
            (int)_playerData.PlayerEquipped + Random.Between(-1, 1), (int)ShopSuits.Dummy, (int)ShopSuits.NovaNemesis);

    private void BuildOwnSide()
    {
        if (InstantiatePlayer)
        {
            Dismiss(PlayerBehaviour);
            Vector2 position = _locator.GetSpawnPoint(awayFrom: default, minDistance: 0f) ?? _playerSpawnPoint.Position;
            PlayerBehaviour = Spawn(AssemblePlayer(_playerData.PlayerEquipped), position);
            _cameraFollow.SetTarget(PlayerBehaviour, force: true);
        }

        if (_canInstantiateAIRobot)
        {
            BuildOwnRobot(
                _playerData.BattleMode == BattleMode.FriendlyMatch ? AwayFromPlayer(_aiRobotSpawnPoint) : BesideLastUnit());
        }
    }

    private void BuildOwnRobot(Vector2 position)
    {
        Dismiss(AIController);
        AIController = Spawn(AssembleRobot(_playerData.AIEquipped), position);
    }

    private void BuildOpponents()
    {
        if (InstantiatePlayer)
        {
            Dismiss(FakePlayerBehaviour);
            PlayerBehaviour fakePlayer = AssemblePlayer(_fakePlayerShopSuit);
            fakePlayer.UnitBehaviour.IsFakePlayer = true;
            fakePlayer.SceneObject.Add(new AIController());
            FakePlayerBehaviour = SpawnOpponent(fakePlayer, AwayFromPlayer(_playerSpawnPoint));
        }

        if (_canInstantiateAIRobot)
        {
            BuildFakeRobot(BesideLastUnit());
        }
    }

    private void BuildFakeRobot(Vector2 position)
    {
        Dismiss(FakeAIController);
        PlayerBehaviour fakeRobot = AssembleRobot(_fakeAIRobotShopSuit);
        fakeRobot.UnitBehaviour.IsFakeAIRobot = true;
        FakeAIController = SpawnOpponent(fakeRobot, position);
    }

    private void StartMission()
    {
        Enemies.ToList().ForEach(Dismiss);
        if (_missionData.MissionEnemiesGroups.Count > 0)
        {
            SpawnGroup(CurrentGroup).FireAndForget();
        }
    }

    private async Task SpawnGroup(MissionEnemiesGroup group)
    {
        _enemiesDied = 0;
        await Delay(group.SpawnTime);
        foreach (PlayerConfig config in group.EnemiesData)
        {
            Enemies.Add(Spawn(SuitAssembler.AssembleMissionUnit(config), AwayFromPlayer(_aiRobotSpawnPoint)));
        }
    }

    private PlayerBehaviour AssemblePlayer(ShopSuits suit) =>
        SuitAssembler.Assemble(_shopConfig.GetPlayerConfig(suit), suit, _playerData.PlayerSuitLevel);

    private PlayerBehaviour AssembleRobot(ShopSuits suit) =>
        SuitAssembler.Assemble(_shopConfig.GetAIRobotConfig(suit), suit, _playerData.RobotSuitLevel);

    private PlayerBehaviour SpawnOpponent(PlayerBehaviour unit, Vector2 position)
    {
        unit.UnitBehaviour.UnitType = UnitType.Enemy;
        Enemies.Add(unit);
        return Spawn(unit, position);
    }

    private PlayerBehaviour Spawn(PlayerBehaviour unit, Vector2 position)
    {
        unit.Transform.Position = _spawnPoint = position;
        unit.Transform.Depth = UnitDepth;
        Scenes.Spawn(unit.SceneObject);
        return unit;
    }

    private void Dismiss(PlayerBehaviour? unit)
    {
        if (unit is not null)
        {
            Enemies.Remove(unit);
            unit.SceneObject.DestroyNow();
        }
    }

    private Vector2 BesideLastUnit() => _locator.GetNearestSpawnPoint(_spawnPoint) ?? _aiRobotSpawnPoint.Position;

    private Vector2 AwayFromPlayer(Transform fallback)
    {
        Vector2? player = PlayerBehaviour.Exists() ? PlayerBehaviour.Transform.Position : null;
        float minDistance = (_playerData.BattleMode, player) switch
        {
            (BattleMode.FakePvP, { } position) => OpponentShareOfArena * _locator.DistanceToFarthestCorner(position),
            (BattleMode.FakePvP, null) => OpponentDistanceWithoutPlayer,
            _ => _missionData.EnemiesSpawnMinDistanceFromPlayer,
        };
        return _locator.GetSpawnPoint(player ?? _playerSpawnPoint.Position, minDistance) ?? fallback.Position;
    }
}
