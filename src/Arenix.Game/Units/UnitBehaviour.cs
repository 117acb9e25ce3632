using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Rounds;
using Arenix.Game.Shell;
using Arenix.Game.Shell.Tools;
using Arenix.Game.Shooting;
using QModules.EventsManager;

namespace Arenix.Game.Units;

/// <summary>
/// The hit points of anything that fights, from the player to a wave enemy: damage, regeneration, death and its rewards.
/// </summary>
/// <param name="unitType">Its side.</param>
/// <param name="recoveryFX">Shown while hit points regenerate.</param>
/// <param name="followTargetCanvas">Switched on at death, so that what hovers over the unit follows its body.</param>
public sealed class UnitBehaviour(UnitType unitType, SceneObject? recoveryFX = null, FollowTarget? followTargetCanvas = null)
    : Component, IDamageable, IHpBarTarget, IPoolable, IEventListener<CountdownTimerBeforeFinished>
{
    private readonly SceneObject? _recoveryFX = recoveryFX;
    private readonly FollowTarget? _followTargetCanvas = followTargetCanvas;

    [Inject, Id(BattleIds.TextPool)] private readonly GameObjectPool _textPool = null!;
    [Inject, Id(BattleIds.PlayerDamageEffect)] private readonly SceneObject _playerDamageEffect = null!;
    [Inject] private readonly GameData _gameData = null!;
    [Inject] private readonly PlayerData _playerData = null!;
    [Inject] private readonly CameraShaker _cameraShaker = null!;
    [Inject] private readonly HapticService _hapticService = null!;

    // A scene without round rules (a sample, a proving ground) pays every death.
    [Inject(IsOptional = true)] private readonly GameRoundHandler? _gameRoundHandler = null;

    private GameObjectPool? _gameObjectPool;
    private float _recoveryDelayTimer;
    private DateTime _lastDamageTime;

    public float Hp { get; private set; }

    public float MaxHp { get; private set; }

    public UnitType UnitType { get; set; } = unitType;

    /// <summary>The unit's tuning. It must be set before the unit is spawned.</summary>
    public PlayerConfig Config
    {
        get;
        set
        {
            field = value;
            UnitData = value.ShootingUnitData.UnitData;
            ShootingData = value.ShootingUnitData.ShootingData;
        }
    } = null!;

    /// <summary>Whether the unit has its tuning. Every unit that fights has; code that takes any unit asks first.</summary>
    public bool HasConfig => Config is not null;

    /// <summary>This unit's own copy of the body record of its <see cref="Config"/>.</summary>
    public IUnitData UnitData { get; private set; } = null!;

    /// <summary>This unit's own copy of the shooting record of its <see cref="Config"/>.</summary>
    public IShootingData ShootingData { get; private set; } = null!;

    public bool IsFakePlayer { get; set; }

    public bool IsFakeAIRobot { get; set; }

    public bool IsDied { get; set; }

    /// <summary>The attacker that the unit bears a grudge against.</summary>
    public UnitBehaviour? WhoDamagedMe { get; set; }

    /// <summary>The suit around this unit; a wave enemy has none.</summary>
    public PlayerBehaviour? PlayerBehaviour { get; set; }

    public bool IsPlayer => UnitType == UnitType.Player;

    public bool IsEnemy => UnitType == UnitType.Enemy;

    /// <summary>The player's own robot, which can do only what its brain has learned.</summary>
    public bool IsOwnRobot => UnitType == UnitType.AIRobot;

    public bool IsFake => IsFakePlayer || IsFakeAIRobot;

    public float GetHp() => Hp;

    public void SetHp(float hp) => Hp = MaxHp = hp;

    /// <summary>Adds hit points. Those that don't fit raise the maximum.</summary>
    public void Heal(float amount)
    {
        Hp += amount;
        MaxHp = MathF.Max(MaxHp, Hp);
    }

    public GameObjectPool? GetPool() => _gameObjectPool;

    public void SetPool(GameObjectPool pool) => _gameObjectPool = pool;

    public void MakeDamage(float value, BulletData bulletData)
    {
        if (Hp < 0f || IsDied)
        {
            return;
        }

        _recoveryFX?.SetActive(false);
        _recoveryDelayTimer = UnitData.HpRecoveryDelay;
        RememberAttacker(bulletData.UnitBehaviour);
        EventBus.singleton.Send(new UnitDamage { UnitBehaviour = this, BulletData = bulletData });
        Hp -= value;

        if (IsEnemy)
        {
            DamageText.Show(_textPool, Transform.Position, value);
        }

        if (Hp <= 0f)
        {
            Die(bulletData);
        }
        else if (IsPlayer)
        {
            _playerDamageEffect.SetActive(true);
            CallAfter(_gameData.PlayerDamageEffectDuration, DisablePlayerDamageEffect);
        }
    }

    public void OnEventSent(CountdownTimerBeforeFinished @event)
    {
        if (IsEnemy)
        {
            MakeDamage(Hp, default);
        }
    }

    protected override void OnStart()
    {
        PlayerBehaviour = SceneObject.FindInParents<PlayerBehaviour>();
        DisablePlayerDamageEffect();
        EventBus.singleton.AddListener(this);
        EventBus.singleton.Send(new UnitSpawned { UnitTransform = Transform, UnitType = UnitType });
        _recoveryFX?.SetActive(false);
    }

    // The effect follows the outcome of each frame, since hit points also fill by a heal or by new hit points. A paused
    // frame changes nothing, so the effect stands still with the rest of the world.
    protected override void OnFrame()
    {
        if (Time.Delta > 0f)
        {
            _recoveryFX?.SetActive(Regenerate());
        }
    }

    /// <summary>Whether hit points grew this frame and have room to grow further.</summary>
    private bool Regenerate()
    {
        int healingPoints = IsOwnRobot ? _playerData.AIBrainData.HealingPoints : 0;
        if (IsDied || Hp >= MaxHp || (IsOwnRobot && healingPoints == 0))
        {
            return false;
        }

        if (_recoveryDelayTimer > 0f)
        {
            _recoveryDelayTimer -= Time.Delta;
            return false;
        }

        // A suit that recovers nothing leaves the hit points as they were, which is no regeneration to show.
        float before = Hp;
        Hp = MathF.Min(MaxHp, Hp + (Time.Delta * (UnitData.HpRecoverySpeed + healingPoints)));
        return Hp > before && Hp < MaxHp;
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    private void RememberAttacker(UnitBehaviour? attacker)
    {
        if (!WhoDamagedMe.IsAlive() || (Time.UtcNow - _lastDamageTime).TotalSeconds > Config.WhoLastDamageCooldown)
        {
            WhoDamagedMe = attacker;
            _lastDamageTime = Time.UtcNow;
        }
    }

    private void Die(BulletData bulletData)
    {
        // The referee rules once the instant is over, so every kill of the instant that decides the battle pays.
        bool pays = IsEnemy && _gameRoundHandler is not { IsDecided: true };
        if (pays && _playerData.BattleMode != BattleMode.FriendlyMatch)
        {
            _playerData.IntelligencePointsRewards += KillPoints.For(bulletData.UnitBehaviour);
        }

        IsDied = true;
        _followTargetCanvas?.Enabled = true;
        EventBus.singleton.Send(new UnitDied { UnitBehaviour = this, BulletData = bulletData });

        if (pays)
        {
            _playerData.DefeatedRobotsReward += Config.Reward;
        }

        _cameraShaker.Shake();
        _hapticService.PlayHaptic();
        if (!IsPlayer)
        {
            CallAfter(Config.DestroyTimer, Destroy);
        }
    }

    private void DisablePlayerDamageEffect() => _playerDamageEffect.SetActive(false);

    private void Destroy() => SceneObject.Destroy();
}
