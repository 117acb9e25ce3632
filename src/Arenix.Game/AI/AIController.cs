using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Movement;
using Arenix.Game.Units;
using Arenix.Game.Weapons;
using AStarLib;

namespace Arenix.Game.AI;

/// <summary>
/// Plays a suited unit that the player doesn't steer. It only says where to move and where to aim, and throws grenades;
/// the unit's own movement and gun do the rest, exactly as they do for the player.
/// </summary>
public sealed class AIController : Component
{
    private const float WaypointReach = 2.5f;
    private const float WidestAimError = 90f;
    private const float GizmoRadius = 1.5f;

    private readonly AStar _aStar = new();

    private GrenadeSpawner _grenadeSpawner = null!;
    private SpawnMap _spawnMap = null!;
    private PhysicsMovementBehaviour _physicsMovementBehaviour = null!;
    private AISkills _skills = null!;
    private Detour _detour = null!;
    private IState? _currentState;
    private Transform? _target;
    private float _reactionTime;
    private double _lastReactionTime = double.MinValue;
    private float _aimPoints;
    private bool _waitEnergy;
    private DateTime _pathfindingTimer;

    /// <summary>Where to move: of length 1, or zero.</summary>
    public Vector2 AIRobotDirection { get; set; }

    /// <summary>Where to aim: of length 1, or zero before the first target.</summary>
    public Vector2 AIRobotAimDirection { get; set; }

    public bool DrawGizmos { get; set; }

    public UnitBehaviour UnitBehaviour { get; private set; } = null!;

    public GameData GameData { get; private set; } = null!;

    public PlayerData PlayerData { get; private set; } = null!;

    public UnitsHandler UnitsHandler { get; private set; } = null!;

    private PlayerConfig Config => UnitBehaviour.Config;

    [Inject]
    public void Construct(
        GrenadeSpawner grenadeSpawner, GameData gameData, PlayerData playerData, UnitsHandler unitsHandler, SpawnMap spawnMap)
    {
        _grenadeSpawner = grenadeSpawner;
        GameData = gameData;
        PlayerData = playerData;
        UnitsHandler = unitsHandler;
        _spawnMap = spawnMap;
    }

    public void SetState(IState newState)
    {
        _currentState?.Exit(this);
        _currentState = newState;
        newState.Enter(this);
    }

    public void SetTarget(Transform? target) => _target = target;

    public Transform? GetTarget() => _target;

    public void UpdateReactionTime(float reactPoints) => _reactionTime = AISkills.ReactionTime(reactPoints);

    /// <summary>
    /// Heads along a path, resting when the jetpack is empty. A robot that can't fly heads straight for the destination.
    /// </summary>
    public void MoveTowards(Vector2 destination)
    {
        bool canFly = !UnitBehaviour.IsOwnRobot || PlayerData.AIBrainData.FlyingPoints != 0;
        if (canFly && RestIfTired())
        {
            return;
        }

        AIRobotDirection = ((canFly ? Pathfinding(destination) : destination) - Transform.Position).Normalized();
    }

    /// <summary>Searches for a path, unless the last search was too recent for this unit's skill.</summary>
    public void FindPath(Vector2 destination)
    {
        if ((Time.UtcNow - _pathfindingTimer).TotalSeconds < _skills.DrawSearchInterval()
            || _spawnMap.FindSpawnPoint(Transform.Position) is not { } start
            || _spawnMap.FindSpawnPoint(destination) is not { } end)
        {
            return;
        }

        (_aStar.startIndex.i, _aStar.startIndex.j) = (start.IndexX, start.IndexY);
        (_aStar.endIndex.i, _aStar.endIndex.j) = (end.IndexX, end.IndexY);
        _aStar.FindPath();
        _pathfindingTimer = Time.UtcNow;
    }

    /// <summary>The next waypoint toward the destination; the unit's own position when there is none.</summary>
    public Vector2 Pathfinding(Vector2 destination)
    {
        FindPath(destination);
        if (_aStar.pathNodes is not [var previous, var next, ..] path || PointOf(next) is not { } waypoint)
        {
            return Transform.Position;
        }

        if (Vector2.Distance(waypoint.Position, Transform.Position) < WaypointReach)
        {
            path.RemoveAt(0);
        }

        return _detour.Toward(waypoint, PointOf(previous) ?? waypoint);
    }

    /// <summary>Aims at the target, with an error that shrinks to nothing at 100 aim points.</summary>
    public void AimAndShoot()
    {
        if (_target.Exists())
        {
            float error = Random.Range(-WidestAimError, WidestAimError) * (1f - (_aimPoints / AISkills.FullPoints));
            AIRobotAimDirection = (_target.Position - Transform.Position).Normalized().Rotated(error);
        }
    }

    /// <summary>Throws grenades at random intervals for as long as the unit lives. A robot must have learned to shoot.</summary>
    public async Task RandomGrenade()
    {
        while (!UnitBehaviour.IsDied)
        {
            await Delay(Random.Range(Config.GrenadeRandomMinDelayForAI, Config.GrenadeRandomMaxDelayForAI));
            if (!UnitBehaviour.IsOwnRobot || PlayerData.AIBrainData.ShootingPoints > 0)
            {
                _grenadeSpawner.SpawnGrenade(UnitBehaviour);
            }
        }
    }

    protected override void OnCreate()
    {
        _physicsMovementBehaviour = SceneObject.GetInParents<PhysicsMovementBehaviour>();
        UnitBehaviour = SceneObject.GetInParents<UnitBehaviour>();
    }

    protected override void OnStart()
    {
        _aStar.gridMap = _spawnMap.GridMap;
        _skills = new AISkills(UnitBehaviour, PlayerData.AIBrainData, Random);
        _detour = new Detour(UnitBehaviour.SceneObject.Get<CapsuleCollider>(), _spawnMap, Physics);
        SetState(new PatrolState());
        _aimPoints = _skills.DrawAimPoints();
        UpdateReactionTime(_skills.DrawReactPoints());
        RandomGrenade().FireAndForget();
    }

    protected override void OnFrame()
    {
        TurnOnAttacker();
        if (_target.Exists())
        {
            MoveTowards(_target.Position);
        }

        if (Time.Now - _lastReactionTime >= _reactionTime)
        {
            _currentState?.Execute(this);
            _lastReactionTime = Time.Now;
        }
    }

    protected override void OnDebugDraw()
    {
        if (!DrawGizmos || _aStar.pathNodes is not { } path)
        {
            return;
        }

        for (int i = 0; i < path.Count && PointOf(path[i]) is { } point; i++)
        {
            Color endColor = i == 0 ? Color.White : Color.Black;
            Runtime.Current.Rendering.Debug.Circle(
                point.Position, GizmoRadius, i == 0 || i == path.Count - 1 ? endColor : Color.Green);
        }
    }

    private SpawnPoint? PointOf(Node node) => _spawnMap.FindSpawnPoint(node.nodeIndex.i, node.nodeIndex.j);

    private void TurnOnAttacker()
    {
        if (UnitBehaviour.WhoDamagedMe?.PlayerBehaviour is not { } attacker)
        {
            return;
        }

        if (attacker.IsAlive())
        {
            _target = attacker.ShootingTarget;
        }
        else if (_target == attacker.ShootingTarget)
        {
            _target = null;
        }
    }

    private bool RestIfTired()
    {
        float energy = _physicsMovementBehaviour.EnergyValue;
        if (_waitEnergy)
        {
            _waitEnergy = energy < Config.EnergyPathfindingIfGreater;
            return true;
        }

        _waitEnergy = energy <= Config.EnergyRelaxIfLess;
        if (_waitEnergy)
        {
            AIRobotDirection = Vector2.Zero;
        }

        return _waitEnergy;
    }
}
