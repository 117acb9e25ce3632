/*
 * Flies as a physics body from Initialize until its fuse ends, and then deals its damage in
 * CheckGrenadeActivation. OnCreate must have run first, since it fetches the body that Initialize
 * pushes. Who can be hurt depends on the battle mode and the thrower's type. Afterwards the body
 * is brought to rest and the object goes to the GrenadeManager.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Data;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Weapons;

/// <summary>
/// A thrown grenade. When its fuse ends it hurts the thrower's suited opponents within reach; wave enemies are spared.
/// </summary>
public sealed class GrenadeBehaviour : Component
{
    private PlayerData _playerData = null!;
    private GrenadeManager _grenadeManager = null!;
    private UnitsHandler _unitsHandler = null!;
    private RigidBody _rigidbody2d = null!;

    [Inject]
    public void Construct(PlayerData playerData, GrenadeManager grenadeManager, UnitsHandler unitsHandler)
    {
        _playerData = playerData;
        _grenadeManager = grenadeManager;
        _unitsHandler = unitsHandler;
    }

    /// <summary>Throws the grenade forward and up from a unit, and sets it off after that unit's fuse time.</summary>
    public async Task Initialize(UnitBehaviour unitBehaviour)
    {
        PlayerConfig config = unitBehaviour.Config;
        // A thrower without a PlayerBehaviour throws to the right.
        bool isLeft = unitBehaviour.PlayerBehaviour is { IsLeft: true };
        // The counterpart of the Sleep after the explosion, so that an object thrown again can
        // move.
        _rigidbody2d.Wake();
        // Subtracting from 180 mirrors the throw: 30 degrees becomes 150, equally steep but to the
        // left.
        _rigidbody2d.AddForce(
            Vector2.FromAngle(isLeft ? 180f - config.GrenadeAngle : config.GrenadeAngle) * config.GrenadeImpulse);

        await Delay(config.GrenadeDuration);
        // The thrower may have died during the wait; its type and config still decide the targets
        // and the damage.
        CheckGrenadeActivation(unitBehaviour);
    }

    protected override void OnCreate() => _rigidbody2d = SceneObject.Get<RigidBody>();

    private void CheckGrenadeActivation(UnitBehaviour thrower)
    {
        foreach (PlayerBehaviour? target in OpponentsOf(thrower.UnitType))
        {
            // Also skips the null entries that OpponentsOf returns for units that were never
            // built.
            if (target.IsAlive())
            {
                Damage(target.UnitBehaviour, thrower);
            }
        }

        _rigidbody2d.Velocity = Vector2.Zero;
        _rigidbody2d.AngularVelocity = 0f;
        _rigidbody2d.Sleep();
        _grenadeManager.ExplodeGrenade(SceneObject);
    }

    // A copy, because a kill takes its unit off the roster.
    private PlayerBehaviour?[] OpponentsOf(UnitType thrower) => (_playerData.BattleMode, thrower) switch
    {
        (BattleMode.Mission or BattleMode.FakePvP, UnitType.Enemy) => [_unitsHandler.PlayerBehaviour, _unitsHandler.AIController],
        (BattleMode.Mission or BattleMode.FakePvP, _) => [.. _unitsHandler.Enemies],
        (BattleMode.FriendlyMatch, UnitType.Player) => [_unitsHandler.AIController],
        (BattleMode.FriendlyMatch, UnitType.AIRobot) => [_unitsHandler.PlayerBehaviour],
        (BattleMode.FriendlyMatch or BattleMode.None, _) => [],
        _ => throw Unexpected.Value(_playerData.BattleMode),
    };

    private void Damage(UnitBehaviour target, UnitBehaviour thrower)
    {
        Vector2 toTarget = target.Transform.Position - Transform.Position;
        // The edge is included and damage does not fall off: with a radius of 3, targets at 0.5
        // and at 3 take the same.
        if (toTarget.Length() <= thrower.Config.GrenadeRadius)
        {
            target.MakeDamage(thrower.Config.GrenadeDamage, new BulletData { UnitBehaviour = thrower, Direction = toTarget });
        }
    }
}
