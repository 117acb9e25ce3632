/*
 * Builds, replaces and tracks the units of a battle. Construct must have run before OnCreate,
 * which starts listening for deaths, and OnStart then creates the factory and calls Instantiate.
 * Units made by the factory enter through Replace, which dismisses the predecessor and spawns the
 * new unit; mission units go straight to Spawn. Spawn adds enemies to the roster, and both Dismiss
 * and the UnitDied event take them off. The order of building matters, because several spawn
 * positions depend on the unit placed just before.
 */
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Units;

/// <summary>
/// The arena's roster: it builds the suited units of the battle mode. A mission's groups are in UnitsHandler.Mission.cs.
/// </summary>
/// <param name="playerSpawnPoint">Where players enter when the spawn map has no corners.</param>
/// <param name="aiRobotSpawnPoint">Where all others enter then.</param>
public sealed partial class UnitsHandler(Transform playerSpawnPoint, Transform aiRobotSpawnPoint)
    : Component, IEventListener<UnitDied>
{
    private const float UnitDepth = -2f;

    private readonly Transform _playerSpawnPoint = playerSpawnPoint;
    private readonly Transform _aiRobotSpawnPoint = aiRobotSpawnPoint;

    private SpawnLocator _locator = null!;
    private ShopConfig _shopConfig = null!;
    private PlayerData _playerData = null!;
    private MissionsConfig _missionsConfig = null!;
    private CameraFollow _cameraFollow = null!;

    private UnitFactory _factory = null!;
    /// <summary>
    /// Where the latest unit was spawned. Spawn sets it and BesideLastUnit reads it, so a robot
    /// lands beside its partner only if it is built directly after that partner.
    /// </summary>
    private Vector2 _spawnPoint;
    /// <summary>
    /// Settled once in OnStart. RecoveryAIRobot checks only InstantiateAIRobot, so it can bring in
    /// a robot that was left out at the start.
    /// </summary>
    private bool _canInstantiateAIRobot;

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

    [Inject]
    public void Construct(
        SpawnMap spawnMap, ShopConfig shopConfig, PlayerData playerData, MissionsConfig missionsConfig, CameraFollow cameraFollow)
    {
        _locator = new SpawnLocator(spawnMap, Random, _playerSpawnPoint, _aiRobotSpawnPoint);
        _shopConfig = shopConfig;
        _playerData = playerData;
        _missionsConfig = missionsConfig;
        _cameraFollow = cameraFollow;
    }

    /// <summary>Builds the units for a round, in place of those of the round before.</summary>
    public void Instantiate()
    {
        // Loaded in every mode and before any unit is built, because AwayFromPlayer takes its
        // minimum distance from here for the robot of a friendly match too.
        _missionData = _missionsConfig.GetMission(_playerData.MissionID);
        EventBus.singleton.Send(new GameRoundEvent());
        BuildOwnSide();
        switch (_playerData.BattleMode)
        {
            // A mission without InstantiateEnemies fails this guard and falls through to the empty
            // case below, not to the throwing default.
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
            // The new robot is assembled before Replace destroys the old one. Spawn then puts it
            // back among Enemies, which the old one left when it died.
            FakeAIController = Replace(FakeAIController, _factory.FakeRobot(), pos);
        }
        else
        {
            AIController = Replace(AIController, _factory.Robot(), pos);
        }
    }

    public PlayerBehaviour? FindNearestEnemy(Vector2 position)
    {
        PlayerBehaviour? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (PlayerBehaviour enemy in Enemies)
        {
            float distance = Vector2.Distance(position, enemy.Transform.Position);
            // Because of the <=, the later of two equally near enemies wins: distances of 5, 3 and
            // 3 give the third. With no living enemy the result stays null.
            if (enemy.IsAlive() && distance <= nearestDistance)
            {
                (nearest, nearestDistance) = (enemy, distance);
            }
        }

        return nearest;
    }

    /// <summary>Whether a living suit that fights <paramref name="unit"/> has its target nearer to a point than a distance.</summary>
    public bool HasOpponentWithin(UnitBehaviour unit, Vector2 point, float distance)
    {
        // The roster properties may be null or hold dead units, hence the checks before the
        // distance. A unit never counts as its own opponent, since Opposes rejects equal types.
        // The distance is exclusive: a target exactly that far away does not count.
        bool Stands(PlayerBehaviour? suit) =>
            suit.Exists() && suit.UnitBehaviour is { IsDied: false } other
            && unit.UnitType.Opposes(other.UnitType, _playerData.BattleMode)
            && Vector2.Distance(point, suit.ShootingTarget.Position) < distance;

        if (Stands(PlayerBehaviour) || Stands(AIController) || Stands(FakePlayerBehaviour) || Stands(FakeAIController))
        {
            return true;
        }

        // The four properties above do not cover a mission's units, which are found only in this
        // list.
        foreach (PlayerBehaviour enemy in Enemies)
        {
            if (Stands(enemy))
            {
                return true;
            }
        }

        return false;
    }

    public void OnEventSent(UnitDied @event)
    {
        // Wave enemies wear no suit, so they normally find no parent here and leave the roster as
        // it is, yet they still count as mission kills below.
        if (@event.UnitBehaviour.SceneObject.FindInParents<PlayerBehaviour>() is { } suited)
        {
            Enemies.Remove(suited);
        }

        if (_playerData.BattleMode == BattleMode.Mission && @event.UnitBehaviour.IsEnemy)
        {
            CountMissionKill();
        }
    }

    protected override void OnCreate()
    {
        EventBus.singleton.AddListener(this);
        if (IsTestScene)
        {
            // Must happen before OnStart, which uses the mode to decide on the robot and on which
            // units to build.
            _playerData.BattleMode = BattleMode.None;
        }
    }

    protected override void OnStart()
    {
        IsAIRobotNormal = _playerData.AIRobotState == AIRobotState.Normal;
        // A robot that is not in its normal state is still built for a friendly match, where it is
        // the player's opponent.
        _canInstantiateAIRobot = InstantiateAIRobot && (IsAIRobotNormal || _playerData.BattleMode == BattleMode.FriendlyMatch);
        // Created once per handler, so the simulated opponents keep their suits through later
        // calls of Instantiate.
        _factory = new UnitFactory(_shopConfig, _playerData, Random);
        Instantiate();
        // Sent once, after the first build. Later calls of Instantiate send only GameRoundEvent,
        // and they do so before their units exist.
        EventBus.singleton.Send(new UnitsInstantiatedEvent());
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    private void BuildOwnSide()
    {
        if (InstantiatePlayer)
        {
            PlayerBehaviour = Replace(PlayerBehaviour, _factory.Player(), _locator.Anywhere());
            _cameraFollow.SetTarget(PlayerBehaviour, force: true);
        }

        if (_canInstantiateAIRobot)
        {
            bool isDuel = _playerData.BattleMode == BattleMode.FriendlyMatch;
            // Both positions rely on the player having been placed above: a duel keeps the robot
            // at a distance from it, while an ally starts at a spawn point near it.
            AIController = Replace(AIController, _factory.Robot(), isDuel ? AwayFromPlayer() : BesideLastUnit());
        }
    }

    private void BuildOpponents()
    {
        if (InstantiatePlayer)
        {
            // Needs the own side built first, for the position across from the player. This spawn
            // also moves the last spawn point, so the robot below joins the simulated player and
            // not the real one.
            FakePlayerBehaviour = Replace(FakePlayerBehaviour, _factory.FakePlayer(), _locator.AcrossFrom(PlayerBehaviour));
        }

        if (_canInstantiateAIRobot)
        {
            FakeAIController = Replace(FakeAIController, _factory.FakeRobot(), BesideLastUnit());
        }
    }

    private PlayerBehaviour Replace(PlayerBehaviour? predecessor, PlayerBehaviour unit, Vector2 position)
    {
        Dismiss(predecessor);
        Spawn(unit, position);
        return unit;
    }

    private void Spawn(PlayerBehaviour unit, Vector2 position)
    {
        // Whoever assembles a unit must have set its type by now, since it is read here only once
        // to decide on the roster.
        if (unit.UnitBehaviour.IsEnemy)
        {
            Enemies.Add(unit);
        }

        // Position and depth are set before the unit enters the scene, so that it starts in its
        // place.
        unit.Transform.Position = _spawnPoint = position;
        unit.Transform.Depth = UnitDepth;
        Scenes.Spawn(unit.SceneObject);
    }

    private void Dismiss(PlayerBehaviour? unit)
    {
        // The predecessor is null when a unit is built for the first time.
        if (unit is not null)
        {
            Enemies.Remove(unit);
            unit.SceneObject.DestroyNow();
        }
    }

    private Vector2 BesideLastUnit() => _locator.GetNearestSpawnPoint(_spawnPoint);
}
