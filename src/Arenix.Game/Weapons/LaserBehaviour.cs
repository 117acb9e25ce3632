/*
 * Alternates between a lit and a dark beam by a cooldown counted in physics steps. When it runs
 * out, the Shoot routine lights the beam, burns once and puts the beam out after its duration; the
 * steps in between burn again through OnPhysicsStep. Burn leaves the height where the beam ends in
 * _endHeight, and OnLateFrame draws from it.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Data;

namespace Arenix.Game.Weapons;

/// <summary>A beam shot straight down at a fixed rhythm. While it shows, it burns the first enemy below in every step.</summary>
/// <param name="enemiesLayer">What stops the beam.</param>
/// <param name="lineRenderer">The beam.</param>
/// <param name="laserEffect">Shown at the beam's end.</param>
public sealed class LaserBehaviour(LayerMask enemiesLayer, LineRenderer lineRenderer, SceneObject laserEffect) : Component
{
    private const float LengthWithoutHit = 100f;

    private readonly LayerMask _enemiesLayer = enemiesLayer;
    private readonly LineRenderer _lineRenderer = lineRenderer;
    private readonly SceneObject _laserEffect = laserEffect;

    private GameData _gameData = null!;
    /// <summary>
    /// Starts at zero, so the first physics step shoots. Disabling doesn't reset it.
    /// </summary>
    private float _currentCooldown;
    private float _endHeight;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    /// <summary>
    /// A shot cut short by disabling may not reach its own ShowBeam(false), so the beam is put out
    /// here.
    /// </summary>
    protected override void OnEnable() => ShowBeam(false);

    protected override void OnPhysicsStep()
    {
        if (_lineRenderer.Enabled)
        {
            Burn();
        }

        _currentCooldown -= FrameClock.Step;
        if (_currentCooldown <= 0f)
        {
            StartRoutine(Shoot());
            // Counted from the start of the shot, so the duration is added: a cooldown of 3 and a
            // duration of 1 start a shot about every 4 seconds.
            _currentCooldown = _gameData.LaserCooldown + _gameData.LaserDuration;
        }
    }

    protected override void OnLateFrame()
    {
        // The beam follows the transform sideways in every frame, but its end keeps the height of
        // the last Burn.
        Vector2 end = Transform.Position with { Y = _endHeight };
        _lineRenderer.SetPoints(Transform.Position, end);
        _laserEffect.Transform.Position = end;
    }

    private IEnumerable<Wait> Shoot()
    {
        ShowBeam(true);
        Burn();
        yield return Wait.Seconds(_gameData.LaserDuration);
        ShowBeam(false);
    }

    private void ShowBeam(bool isShown)
    {
        _lineRenderer.Enabled = isShown;
        _laserEffect.SetActive(isShown);
    }

    private void Burn()
    {
        // Only the drawn length without a hit: the ray has no limit, so a farther enemy is still
        // struck and stretches the beam to itself.
        _endHeight = Transform.Position.Y - LengthWithoutHit;
        if (Physics.Raycast(Transform.Position, -Vector2.UnitY, float.PositiveInfinity, _enemiesLayer, out CastHit hit))
        {
            _endHeight = hit.Point.Y;
            hit.Collider.SceneObject.Strike(_gameData.LaserDamage);
        }
    }
}
