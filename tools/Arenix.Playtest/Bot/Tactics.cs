using Arenix.Game.Arena;
using Arenix.Game.Movement;
using Arenix.Game.Units;

namespace Arenix.Playtest.Bot;

/// <summary>A decent player's habits: shoot what is nearest, use the shield while it lasts, keep clear of crowds, collect in lulls.</summary>
internal sealed class Tactics(GameSession session)
{
    private const float TooClose = 5f;
    private const float ShareOfReach = 0.85f;
    private const float WorthADetour = 14f;
    private const float GrenadeRange = 16f;
    private const float ChanceToChangeDodge = 0.12f;

    private readonly UnitsHandler _units = session.Scenes.Container.Resolve<UnitsHandler>();
    private readonly Navigator _navigator = new(session.Scenes.Container.Resolve<SpawnMap>());
    private readonly Eyes _eyes = new(session);
    private Vector2 _dodge = Vector2.UnitX;

    public Intent Decide()
    {
        if (!_units.PlayerBehaviour.IsAlive())
        {
            return default;
        }

        UnitBehaviour self = _units.PlayerBehaviour.UnitBehaviour;
        Vector2 here = self.Transform.Position;
        List<UnitBehaviour> opponents = [.. _eyes.OpponentsOnScreen(self)];
        UnitBehaviour? target = opponents.Find(opponent => Eyes.HasClearShot(here, opponent.Transform.Position));
        Vector2? quarry = _eyes.NearestSuitedOpponent(_units, here) ?? opponents.FirstOrDefault()?.Transform.Position;

        bool throwsGrenade = target is { PlayerBehaviour: not null } && Vector2.Distance(here, target.Transform.Position) < GrenadeRange;
        return new Intent(ChooseMove(self, target, quarry), target?.Transform.Position ?? quarry, throwsGrenade && session.Random.Passes(0.5f));
    }

    private Vector2 ChooseMove(UnitBehaviour self, UnitBehaviour? target, Vector2? quarry)
    {
        PhysicsMovementBehaviour body = self.SceneObject.GetInChildren<PhysicsMovementBehaviour>();
        Vector2 here = self.Transform.Position;
        Vector2 toTarget = target is null ? new Vector2(float.PositiveInfinity) : target.Transform.Position - here;
        bool isInReach = toTarget.Length() < ShareOfReach * self.ShootingData.MaxDistanceForShooting;

        if (toTarget.Length() < TooClose && target is { PlayerBehaviour: null })
        {
            return _navigator.WithinFuel(body, new Vector2(toTarget.X > 0f ? -1f : 1f, toTarget.Y > 0f ? 0f : 1f));
        }

        if (isInReach && target is { PlayerBehaviour: not null })
        {
            return ShieldOrDodge(self, body);
        }

        if (_eyes.NearestPickup(here) is { } pickup && (quarry is null || Vector2.Distance(here, pickup) < WorthADetour))
        {
            return _navigator.KeysToward(body, pickup);
        }

        return isInReach ? ShieldOrDodge(self, body) : _navigator.KeysToward(body, quarry ?? Vector2.Zero);
    }

    private Vector2 ShieldOrDodge(UnitBehaviour self, PhysicsMovementBehaviour body)
    {
        if (!body.IsFlying && self.SceneObject.GetInChildren<ShieldView>().Hp > 0f)
        {
            return Vector2.Zero;
        }

        if (session.Random.Passes(ChanceToChangeDodge))
        {
            _dodge = new Vector2(-_dodge.X, session.Random.Between(0, 1));
        }

        return _navigator.WithinFuel(body, _dodge);
    }
}
