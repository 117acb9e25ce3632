/*
 * Checks in every frame whether the timer has run out, the player is alive and its aiming finds an
 * enemy, and only then spawns a projectile at the fire point. The projectile gets its tuning and
 * direction through Initialize right after spawning, before it can be used.
 */
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Weapons;

/// <summary>
/// Throws a <see cref="RicochetProjectile"/> at the enemy in the player's sights, as soon as it is ready and there is one.
/// </summary>
public sealed class RicochetWeaponController(Template projectileTemplate, Transform firePoint) : Component
{
    private const float ShortestDirection = 0.1f;

    private readonly Template _projectileTemplate = projectileTemplate;
    private readonly Transform _firePoint = firePoint;

    private GameData _gameData = null!;
    private ExplosionService _explosionService = null!;
    private UnitsHandler _unitsHandler = null!;
    private float _fireTimer;

    [Inject]
    public void Construct(GameData gameData, ExplosionService explosionService, UnitsHandler unitsHandler)
    {
        _gameData = gameData;
        _explosionService = explosionService;
        _unitsHandler = unitsHandler;
    }

    protected override void OnFrame()
    {
        PlayerBehaviour? player = _unitsHandler.PlayerBehaviour;
        // Ordered so that the search for an enemy runs only when a shot is due. The enemy is
        // merely tested for null; the aim beside it gives the direction.
        if (_fireTimer <= 0f && player.IsAlive() && player.AimingBehaviour.FindEnemy(isAutoShoot: false) is (not null, var aim))
        {
            // An aim shorter than 0.1, such as (0.05, 0), is too short to give a direction, so a
            // random one replaces it.
            Fire(aim.Length() < ShortestDirection ? new Vector2(Random.Value(), Random.Value()) : aim);
            _fireTimer = _gameData.RicochetRate;
        }

        // Goes on below zero while no enemy is found, so the shot leaves in the first frame that
        // has one.
        _fireTimer -= Time.Delta;
    }

    private void Fire(Vector2 direction)
    {
        RicochetProjectile shot = Scenes.Spawn(_projectileTemplate, _firePoint.Position).Get<RicochetProjectile>();
        shot.Initialize(
            _explosionService, _gameData.RicochetDamage, _gameData.RicochetProjectileSpeed,
            _gameData.RicochetMaxNumber, direction);
    }
}
