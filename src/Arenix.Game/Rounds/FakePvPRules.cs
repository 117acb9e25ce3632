using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>
/// Two against two: a side scores when both of the other's units are down. A robot that isn't there counts as down.
/// Every enemy that falls, the other side's or a wave's, pays as in a mission, and is counted by its killer.
/// </summary>
internal sealed class FakePvPRules : AMatchRules
{
    private readonly CameraFollow _cameraFollow;

    // A side is known by its player's unit, which every round replaces. Remembering the beaten ones keeps the two deaths
    // of one side in one instant, as at the end of the clock, from costing two points.
    private readonly HashSet<PlayerBehaviour?> _beatenSides = [];

    public FakePvPRules(PlayerData playerData, UnitsHandler unitsHandler, CameraFollow cameraFollow)
        : base(playerData, unitsHandler)
    {
        _cameraFollow = cameraFollow;
        KillTally.Clear(playerData);
    }

    protected override void Count(UnitDied death)
    {
        UnitBehaviour unit = death.UnitBehaviour;
        if (unit.IsEnemy)
        {
            KillTally.Count(PlayerData, death.BulletData.UnitBehaviour);
            if (unit.IsFake && IsNewlyBeaten(UnitsHandler.FakePlayerBehaviour, UnitsHandler.FakeAIController))
            {
                ScoreForPlayer();
            }

            return;
        }

        if (unit.IsPlayer && UnitsHandler.AIController.IsAlive())
        {
            _cameraFollow.SetTarget(UnitsHandler.AIController, force: false);
        }

        if (IsNewlyBeaten(UnitsHandler.PlayerBehaviour, UnitsHandler.AIController))
        {
            ScoreForOpponent();
        }
    }

    private bool IsNewlyBeaten(PlayerBehaviour? player, PlayerBehaviour? robot) =>
        !player.IsAlive() && !robot.IsAlive() && _beatenSides.Add(player);
}
