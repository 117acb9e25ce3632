/*
 * Catches the bodies within its radius on each physics step, pulls them inwards and lets go of
 * those that have left or no longer exist. Gravity is handled by the BlackHoleGrip, which counts
 * holds per body across holes. Each Catch therefore needs exactly one Release, which comes from
 * ReleaseWhatIsGone or, when the hole ends, from OnDestroy.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Data;

namespace Arenix.Game.Weapons;

/// <summary>Holds the bodies around it weightless, drags them in, and hurts those at its centre, until it expires.</summary>
public sealed class BlackHole(LayerMask pullLayerMask) : Component
{
    private const float CoreRadius = 0.2f;

    private readonly LayerMask _pullLayerMask = pullLayerMask;
    private readonly Collider[] _hits = new Collider[WeaponHits.BufferSize];
    private readonly Dictionary<RigidBody, BlackHoleObject> _blackHoleObjects = [];

    private GameData _gameData = null!;
    private BlackHoleGrip _grip = null!;

    [Inject]
    public void Construct(GameData gameData, BlackHoleGrip grip)
    {
        _gameData = gameData;
        _grip = grip;
    }

    protected override void OnStart() => CallAfter(_gameData.BlackHoleDuration, SceneObject.Destroy);

    protected override void OnPhysicsStep()
    {
        int count = Physics.OverlapCircle(Transform.Position, _gameData.BlackHolePullRadius, _pullLayerMask, _hits);
        foreach (Collider hit in _hits.AsSpan(0, count))
        {
            if (hit.Body is { } body)
            {
                Pull(Hold(body));
            }
        }

        ReleaseWhatIsGone();
    }

    protected override void OnDestroy()
    {
        // Without this, bodies still held when the hole expires would stay weightless.
        foreach (BlackHoleObject hold in _blackHoleObjects.Values)
        {
            _grip.Release(hold);
        }

        _blackHoleObjects.Clear();
    }

    /// <summary>
    /// Catches a body only on first contact; a second Catch would raise the grip's count with no
    /// Release to match it.
    /// </summary>
    private BlackHoleObject Hold(RigidBody body) =>
        _blackHoleObjects.GetValueOrDefault(body) ?? (_blackHoleObjects[body] = _grip.Catch(body));

    private void Pull(BlackHoleObject hold)
    {
        RigidBody body = hold.Rigidbody;
        hold.Timer -= FrameClock.Step;
        // The timer starts at zero and also runs down outside the core, so a body is hurt as soon
        // as it first arrives there.
        if (hold.Timer <= 0f && DistanceTo(body) <= CoreRadius)
        {
            body.SceneObject.Strike(_gameData.BlackHoleDamage);
            hold.Timer = _gameData.BlackHoleDamageInterval;
        }

        // Clears the body's own motion, so that it cannot carry the body against the pull.
        body.Velocity = Vector2.Zero;
        body.Position = body.Position.MovedTowards(Transform.Position, _gameData.BlackHolePullForce * FrameClock.Step);
    }

    private void ReleaseWhatIsGone()
    {
        // Dictionary permits Remove while it is being enumerated, but adding here would break the
        // loop.
        foreach ((RigidBody body, BlackHoleObject hold) in _blackHoleObjects)
        {
            if (!body.Exists() || DistanceTo(body) >= _gameData.BlackHolePullRadius)
            {
                _blackHoleObjects.Remove(body);
                _grip.Release(hold);
            }
        }
    }

    private float DistanceTo(RigidBody body) => Vector2.Distance(body.Position, Transform.Position);
}
