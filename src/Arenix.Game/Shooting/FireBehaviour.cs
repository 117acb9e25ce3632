/*
 * Fires pooled bullets and keeps the gun's cooldown and magazine. A caller checks CanShoot and
 * then calls Shoot, which launches a bullet, restarts the cooldown and starts a reload once the
 * magazine is empty. Each bullet carries two callbacks into this class: OnBulletHit deals the
 * damage, and ReturnBullet takes the bullet back when its flight ends. OnCreate sets the stats and
 * the shot template, and OnStart fills the magazine.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Movement;
using Arenix.Game.Shell;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Shooting;

/// <summary>A unit's gun: its cooldown, magazine and reload, the bullets it fires and what their hits do.</summary>
/// <param name="unitBehaviour">The shooter.</param>
/// <param name="gameObjectPool">Its bullets.</param>
/// <param name="startPoint">The muzzle. Without a cone view, the gun fires along its x axis.</param>
public sealed class FireBehaviour(UnitBehaviour unitBehaviour, GameObjectPool gameObjectPool, Transform startPoint) : Component
{
    private readonly GameObjectPool _gameObjectPool = gameObjectPool;

    private PlayerData _playerData = null!;
    private ISitting? _iSitting;
    private ParticleSystem[] _shootingEffects = [];
    /// <summary>
    /// The part of a shot that stays the same; LaunchBullet copies it and adds the current speed
    /// and direction.
    /// </summary>
    private BulletData _bulletData;
    private float _cooldownTimer;
    /// <summary>
    /// Separate from the firing cooldown, so that the muzzle flash can repeat at its own pace.
    /// </summary>
    private float _cooldownTimerFx;
    private bool _isRealoading;

    public UnitBehaviour UnitBehaviour { get; } = unitBehaviour;

    public Transform StartPoint { get; } = startPoint;

    /// <summary>The object whose particle systems are the muzzle flash.</summary>
    public SceneObject? ShootingEffectRoot { get; init; }

    public ShootingConeView? ShootingConeView { get; init; }

    /// <summary>Shown while the gun is loaded.</summary>
    public SceneObject? ConeView { get; init; }

    /// <summary>Shown while the gun reloads.</summary>
    public SceneObject? ReloadingView { get; init; }

    public Image? ReloadingCircle { get; init; }

    public int BulletsCounter { get; set; }

    public float BulletDamage { get; set; }

    public float BulletSpeed { get; set; }

    public float FireCooldown { get; set; }

    /// <summary>
    /// The unit's own robot also needs shooting points above or below zero; with exactly 0 it holds
    /// its fire.
    /// </summary>
    public bool CanShoot =>
        _cooldownTimer <= 0f && !_isRealoading && BulletsCounter > 0 && !UnitBehaviour.IsDied
        && !(UnitBehaviour.IsOwnRobot && _playerData.AIBrainData.ShootingPoints == 0);

    private IShootingData ShootingData => UnitBehaviour.ShootingData;

    private int SuitLevel => UnitBehaviour.UnitType switch
    {
        UnitType.Player => _playerData.PlayerSuitLevel,
        UnitType.AIRobot => _playerData.RobotSuitLevel,
        _ => 1,
    };

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    /// <summary>
    /// Fires one bullet somewhere within the cone. The gun shoots where it points, whatever <paramref name="direction"/> says.
    /// </summary>
    public void Shoot(Vector2 direction)
    {
        // Only death is checked here; cooldown, reload and ammunition are left to the caller
        // through CanShoot.
        if (UnitBehaviour.IsDied)
        {
            return;
        }

        LaunchBullet();
        PlayShootingEffect();
        _cooldownTimer = FireCooldown;
        // With one bullet left, the count drops to 0 and the reload starts in the same call.
        if (--BulletsCounter <= 0)
        {
            StartReloading();
        }
    }

    public void StartReloading() => StartRoutine(Reload());

    protected override void OnCreate()
    {
        // Level 1 adds nothing: with a base of 20 and an upgrade of 5, level 3 gives 20 + 5 * 2 =
        // 30.
        BulletDamage = ShootingData.BulletDamage + (UnitBehaviour.Config.DamageIncreaseUpgrade * (SuitLevel - 1));
        BulletSpeed = ShootingData.BulletSpeed;
        FireCooldown = ShootingData.FireCooldown;
        _bulletData = new BulletData
        {
            OwnerObj = SceneObject,
            UnitBehaviour = UnitBehaviour,
            MaxDistance = ShootingData.BulletMaxDistance,
            HitCallback = OnBulletHit,
            NeedToDisableCallback = ReturnBullet,
        };
    }

    protected override void OnStart()
    {
        _iSitting = SceneObject.FindInParents<ISitting>();
        _shootingEffects = [.. ShootingEffectRoot?.FindAllInChildren<ParticleSystem>() ?? []];
        // Fills the magazine and sets the views to loaded, replacing any bullet count set earlier.
        SetReloading(false);
    }

    protected override void OnFrame()
    {
        _cooldownTimer -= Time.Delta;
        _cooldownTimerFx -= Time.Delta;
    }

    private void LaunchBullet()
    {
        Vector2 aim = ShootingConeView?.ShootingDirection.Normalized() ?? StartPoint.Right;
        // The spread is even on both sides of the aim: a cone of 30 degrees turns the shot by -15
        // to 15.
        float halfCone = ShootingData.ConeAngle(_iSitting) / 2f;

        SceneObject bullet = _gameObjectPool.GetItem();
        // Detached from the pool's object, so the bullet doesn't move with the gun and can outlive
        // it.
        bullet.SetParent(null);
        bullet.Transform.Position = StartPoint.Position;
        bullet.Get<BulletBehaviour>()
            .Launch(_bulletData with { Speed = BulletSpeed, Direction = aim.Rotated(Random.Range(-halfCone, halfCone)) });
    }

    private void PlayShootingEffect()
    {
        if (_cooldownTimerFx <= 0f)
        {
            Array.ForEach(_shootingEffects, static effect => effect.Play());
            _cooldownTimerFx = ShootingData.ShootingEffectCooldown;
        }
    }

    private IEnumerable<Wait> Reload()
    {
        float delay = UnitBehaviour.Config.RealodDelay;
        SetReloading(true);
        if (ReloadingCircle is { } circle)
        {
            circle.FillAmount = 0f;
            // Runs linearly over the same delay as the wait below, so the circle is full about
            // when the gun is loaded.
            Animate().Fill(circle, 1f, delay, Ease.Linear);
        }

        yield return Wait.Seconds(delay);
        SetReloading(false);
    }

    private void SetReloading(bool isReloading)
    {
        _isRealoading = isReloading;
        // Leftover bullets are discarded, not added: reloading with 3 of 10 left goes to 0 and
        // then to 10.
        BulletsCounter = isReloading ? 0 : UnitBehaviour.Config.BulletsMaxCount;
        ReloadingView?.SetActive(isReloading);
        ConeView?.SetActive(!isReloading);
    }

    private void OnBulletHit(SceneObject hit, BulletData bulletData)
    {
        // A shield's damage goes out as an event carrying the struck object; anything else is
        // damaged through the nearest IDamageable found in its parents, and a hit without one does
        // nothing. BulletDamage is read at impact, so a change made during the flight counts.
        if (hit.Layer == Physics.Layers[LayerNames.PlayerShield])
        {
            EventBus.singleton.Send(new HitShieldEvent { HitObj = hit, Damage = BulletDamage });
        }
        else
        {
            hit.FindInParents<IDamageable>()?.MakeDamage(BulletDamage, bulletData);
        }
    }

    private void ReturnBullet(SceneObject bullet)
    {
        // The gun and its pool may be gone before the bullet lands, and then nothing is left to
        // take it back.
        if (!_gameObjectPool.Exists())
        {
            bullet.DestroyNow();
            return;
        }

        // Back under the pool, so that idle bullets go when their gun goes.
        bullet.SetActive(false);
        bullet.SetParent(_gameObjectPool.SceneObject);
        _gameObjectPool.ReturnItem(bullet);
    }
}
