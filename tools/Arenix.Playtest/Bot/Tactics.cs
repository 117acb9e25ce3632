/*
 * Works out the bot's next move, aim and grenade throw from what the player could see on screen.
 * Decide picks a target among the opponents with a clear shot, then lets an opponent with a
 * burning fuse overrule other movement, and leaves the rest to ChooseMove. The target, the dodge
 * direction and the standoff count carry over between calls, so each decision leans on the ones
 * before it.
 */
using Arenix.Game.Arena;
using Arenix.Game.Movement;
using Arenix.Game.Units;

namespace Arenix.Playtest.Bot;

/// <summary>A decent player's habits: shoot what shoots back, shield while it lasts, shun fuses, collect in lulls.</summary>
internal sealed class Tactics(GameSession session, Reflexes reflexes)
{
    private const float TooCloseToFuse = 7f;
    private const float ShareOfReach = 0.8f;
    private const float WorthADetour = 20f;
    private const float NearestGrenade = 5f;
    private const float FarthestGrenade = 20f;
    private const float ChanceToChangeDodge = 0.1f;

    // In glances. Across the corner of a crate two units can see each other for ever, with neither gun able to fire.
    private const int LongestStandoff = 60;
    private const int GlancesToMoveOn = 10;

    // How much nearer than it is an opponent counts when the bot picks its target.
    private const float PullOfSuit = 12f;
    private const float PullOfLastTarget = 5f;

    private readonly UnitsHandler _units = session.Scenes.Container.Resolve<UnitsHandler>();
    private readonly Navigator _navigator = new(session.Scenes.Container.Resolve<SpawnMap>(), session.Random, reflexes);
    private readonly Eyes _eyes = new(session);
    private UnitBehaviour? _target;
    private Vector2 _dodge = Vector2.UnitX;
    private int _glancesOfStandoff;

    /// <summary>
    /// Can be read only while a player unit exists, which is why Decide checks for life before
    /// anything else.
    /// </summary>
    private UnitBehaviour Self => _units.PlayerBehaviour!.UnitBehaviour;

    private Vector2 Here => Self.Transform.Position;

    private PhysicsMovementBehaviour Body => Self.SceneObject.GetInChildren<PhysicsMovementBehaviour>();

    public Intent Decide()
    {
        if (!_units.PlayerBehaviour.IsAlive())
        {
            return default;
        }

        List<UnitBehaviour> opponents = [.. _eyes.OpponentsOnScreen(Self)];
        List<UnitBehaviour> exposed = opponents.FindAll(opponent => Eyes.HasClearShot(Here, opponent.Transform.Position));
        // SeemingDistance still sees the previous target here, because MinBy finishes before the
        // assignment. With nobody exposed the result is null.
        _target = exposed.MinBy(SeemingDistance);
        // The quarry is somebody to walk toward, whether or not there is a clear shot; the target
        // is somebody to shoot.
        Vector2? quarry = _eyes.NearestSuitedOpponent(_units, Here) ?? opponents.FirstOrDefault()?.Transform.Position;
        Vector2? aim = _target is null ? quarry : Eyes.Foresee(_target.SceneObject, reflexes.Foresight);
        Vector2 move = AwayFromFuse(exposed) ?? ChooseMove(quarry);
        // The chance is drawn only when there is an opening, so glances without one use up no
        // random number.
        return new Intent(move, aim, HasOpeningForGrenade() && session.Random.Passes(reflexes.GrenadeChance));
    }

    private float DistanceTo(UnitBehaviour other) => Vector2.Distance(Here, other.Transform.Position);

    /// <summary>
    /// A suited opponent 15 away counts as 3 and so beats an unsuited one 4 away. The last target's
    /// bonus keeps the aim from flickering between two at similar distances.
    /// </summary>
    private float SeemingDistance(UnitBehaviour opponent) =>
        DistanceTo(opponent) - (opponent.PlayerBehaviour is null ? 0f : PullOfSuit)
        - (opponent == _target ? PullOfLastTarget : 0f);

    private bool HasOpeningForGrenade() =>
        _target is { PlayerBehaviour: not null } && DistanceTo(_target) is > NearestGrenade and < FarthestGrenade;

    private Vector2? AwayFromFuse(List<UnitBehaviour> exposed) =>
        exposed.Find(opponent => DistanceTo(opponent) < TooCloseToFuse && Eyes.HasFuse(opponent)) is { } bomb
            ? new Vector2(bomb.Transform.Position.X > Here.X ? -1f : 1f, 0f)
            : null;

    private Vector2 ChooseMove(Vector2? quarry)
    {
        bool isInReach = _target is not null && DistanceTo(_target) < ShareOfReach * Self.ShootingData.MaxDistanceForShooting;
        if (isInReach && _target is { PlayerBehaviour: not null })
        {
            return ShieldOrDodge();
        }

        // Being out of reach ends a standoff, so the count starts afresh at the next one.
        _glancesOfStandoff = isInReach ? _glancesOfStandoff : 0;
        if (_eyes.NearestPickup(Here) is { } pickup && (quarry is null || Vector2.Distance(Here, pickup) < WorthADetour))
        {
            return _navigator.KeysToward(Body, pickup);
        }

        return isInReach ? ShieldOrDodge() : _navigator.KeysToward(Body, quarry ?? Vector2.Zero);
    }

    private Vector2 ShieldOrDodge()
    {
        bool canShield = !Body.IsFlying && Self.SceneObject.GetInChildren<ShieldView>().Hp > 0f;
        // The count climbs to 70 and then returns to 0. Below 60 the bot stands still behind its
        // shield; from 60 to 70 it dodges for 11 glances, which breaks a deadlock. Losing the
        // shield or flying resets it at once.
        _glancesOfStandoff = canShield && _glancesOfStandoff < LongestStandoff + GlancesToMoveOn ? _glancesOfStandoff + 1 : 0;
        if (canShield && _glancesOfStandoff < LongestStandoff)
        {
            return Vector2.Zero;
        }

        if (session.Random.Passes(ChanceToChangeDodge))
        {
            // Turns the horizontal direction round and draws the vertical one anew.
            _dodge = new Vector2(-_dodge.X, session.Random.Between(0, 1));
        }

        return _navigator.WithinFuel(Body, _dodge);
    }
}
