using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Data;

namespace Arenix.Game.Weapons;

/// <summary>A ball that circles the player and keeps striking the nearest enemy within one orbit's radius of itself.</summary>
/// <param name="playerTransform">What it circles.</param>
/// <param name="enemiesLayer">What it strikes. Anything there that can't be hurt is destroyed.</param>
/// <param name="hitEffect">Played on each victim.</param>
/// <param name="checkInterval">The seconds between two strikes.</param>
public sealed class OrbitalBulletBehaviour(
    Transform playerTransform, LayerMask enemiesLayer, ParticleSystem hitEffect, float checkInterval = 0.1f) : Component
{
    private readonly Transform _playerTransform = playerTransform;
    private readonly LayerMask _enemiesLayer = enemiesLayer;
    private readonly ParticleSystem _hitEffect = hitEffect;
    private readonly float _checkInterval = checkInterval;
    private readonly Collider[] _nearest = new Collider[1];

    private GameData _gameData = null!;
    private float _angle;
    private double _lastCheckTime;

    private float TurnPerStep => _gameData.OrbitalWeaponSpeed * FrameClock.Step;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    protected override void OnStart() => PlaceAt(_angle);

    protected override void OnPhysicsStep()
    {
        _angle = Scalar.Repeat(_angle + TurnPerStep, 360f);
        PlaceAt(_angle);
        if (Time.Now - _lastCheckTime > _checkInterval)
        {
            _lastCheckTime = Time.Now;
            StrikeNearest();
        }
    }

    // Drawn between its last two steps, as bodies are.
    protected override void OnFrame() => PlaceAt(_angle - (TurnPerStep * (1f - Time.StepFraction)));

    private void PlaceAt(float angle) =>
        Transform.Position = _playerTransform.Position + (Vector2.FromAngle(angle) * _gameData.OrbitalWeaponRadius);

    private void StrikeNearest()
    {
        if (Physics.OverlapCircle(Transform.Position, _gameData.OrbitalWeaponRadius, _enemiesLayer, _nearest) == 0)
        {
            return;
        }

        SceneObject victim = _nearest[0].SceneObject;
        _hitEffect.PlayAt(victim.Transform.Position);
        if (!victim.Strike(_gameData.OrbitalWeaponDamage))
        {
            victim.Destroy();
        }
    }
}
