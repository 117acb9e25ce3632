using Arenix.Engine.Physics;
using Arenix.Game.Data;

namespace Arenix.Game.Enemies;

/// <summary>
/// Keeps a wave enemy hopping across the arena for ever. It doesn't steer: every landing renews the hop, in the
/// direction that the body had anyway.
/// </summary>
public sealed class BounceBehaviour(RigidBody body, WaveEnemyBody gait) : Component, ICollisionListener
{
    // Blasts and pushes are sized for suits, and would shoot a light body through a wall.
    private const float TopSpeed = 28f;

    private const float LeastNormalOfFloor = 0.5f;
    private const float PaceSpread = 0.4f;

    // The top of a hop is this slow too, but for a few steps only.
    private const float StalledSpeed = 1f;
    private const int StalledSteps = 25;

    private readonly RigidBody _body = body;
    private readonly WaveEnemyBody _gait = gait;

    private GameData _gameData = null!;
    private int _slowSteps;

    // A black hole takes away the gravity of what it holds.
    private bool IsHeld => _body.GravityScale <= 0f;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Normal.Y >= LeastNormalOfFloor && collision.Other.Body is null && !IsHeld)
        {
            Hop(heading: _body.Velocity.X);
        }
    }

    protected override void OnPhysicsStep()
    {
        Vector2 velocity = _body.Velocity;
        if (velocity.LengthSquared() > TopSpeed * TopSpeed)
        {
            _body.Velocity = velocity.Normalized() * TopSpeed;
        }

        _slowSteps = MathF.Abs(velocity.Y) < StalledSpeed && !IsHeld ? _slowSteps + 1 : 0;
        if (_slowSteps >= StalledSteps)
        {
            Hop(heading: Random.Range(-1f, 1f));
        }
    }

    private void Hop(float heading)
    {
        float gravity = -PhysicsWorld.Gravity.Y * _body.GravityScale;
        float height = Random.Range(_gait.LowestHop, _gait.HighestHop);
        float pace = _gameData.EnemiesData.MoveSpeed * _gait.Pace * Random.Range(1f - PaceSpread, 1f + PaceSpread);
        _body.Velocity = new Vector2(MathF.CopySign(pace, heading), MathF.Sqrt(2f * gravity * height));
        _slowSteps = 0;
    }
}
