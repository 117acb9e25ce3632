/*
 * Draws a pickup to the player and turns the first touch into one collected bonus. OnFrame
 * compares the distance to the player with the attraction distance, and SetAttracted switches the
 * collider and body between falling and flying. The collider is a trigger only in flight, so both
 * the trigger and the collision callback lead to Touch, which reports to BonusManager and destroys
 * the object.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.LevelUp;

/// <summary>
/// A pickup. It falls and lies, until the player comes near: then it flies to the player, ever faster, through anything.
/// </summary>
public sealed class BonusBehaviour : Component, ITriggerListener, ICollisionListener
{
    private GameData _gameData = null!;
    private BonusManager _bonusManager = null!;
    private UnitsHandler _unitsHandler = null!;
    private Collider _collider = null!;
    private RigidBody _rigidBody = null!;
    /// <summary>
    /// Grows only in flight and isn't reset when the player gets out of reach, so a second chase
    /// starts at the speed the first one ended with.
    /// </summary>
    private float _currentSpeed;
    private bool _isCollected;

    [Inject]
    public void Construct(GameData gameData, BonusManager bonusManager, UnitsHandler unitsHandler)
    {
        _gameData = gameData;
        _bonusManager = bonusManager;
        _unitsHandler = unitsHandler;
    }

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnCollisionEnter(Collision collision) => Touch(collision.Other);

    protected override void OnStart()
    {
        _collider = SceneObject.Get<Collider>();
        _rigidBody = SceneObject.Get<RigidBody>();
        _currentSpeed = _gameData.BonusMoveSpeed;
    }

    protected override void OnFrame()
    {
        PlayerBehaviour? player = _unitsHandler.PlayerBehaviour;
        float reach = _gameData.BonusAttractionDistance;
        if (!player.IsAlive() || Vector2.Distance(Transform.Position, player.Transform.Position) > reach)
        {
            SetAttracted(false);
            return;
        }

        SetAttracted(true);
        Transform.Position = Transform.Position.MovedTowards(player.Transform.Position, _currentSpeed * Time.Delta);
        _currentSpeed += _gameData.BonusAcceleration * Time.Delta;
    }

    private void SetAttracted(bool isAttracted)
    {
        // The trigger flag doubles as the state. Without this test the velocity would be zeroed
        // every frame, and a pickup out of reach could not gather speed as it falls.
        if (_collider.IsTrigger != isAttracted)
        {
            _collider.IsTrigger = isAttracted;
            _rigidBody.GravityScale = isAttracted ? 0f : 1f;
            _rigidBody.Velocity = Vector2.Zero;
            _rigidBody.Wake();
        }
    }

    private void Touch(Collider other)
    {
        // It lives to the end of the frame, and may touch again in a later step of it.
        if (!_isCollected && other.Transform == _unitsHandler.PlayerBehaviour?.Transform)
        {
            _isCollected = true;
            _bonusManager.CollectBonus();
            SceneObject.Destroy();
        }
    }
}
