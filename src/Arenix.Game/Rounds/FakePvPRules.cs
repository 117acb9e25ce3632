using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>
/// Two against two: a side scores when both of the other's units are down. A robot that isn't there counts as down.
/// </summary>
internal sealed class FakePvPRules(PlayerData playerData, UnitsHandler unitsHandler, CameraFollow cameraFollow)
    : AMatchRules(playerData, unitsHandler), IBattleRules
{
    // A side is beaten once a round. Remembering the beaten ones keeps the two deaths of one side in one instant, as at
    // the end of the clock, from costing two points.
    private readonly HashSet<(bool IsFake, int Round)> _beatenSides = [];

    /// <summary>
    /// Asked as the death is heard: by the end of the frame the next round or a rebooted robot may stand in its place.
    /// </summary>
    public PlayerBehaviour? SurvivorOf(UnitBehaviour unit) => unit switch
    {
        { IsFake: true } => Standing(UnitsHandler.FakePlayerBehaviour, UnitsHandler.FakeAIController),
        { IsEnemy: true } => null,
        _ => Standing(UnitsHandler.PlayerBehaviour, UnitsHandler.AIController),
    };

    protected override void Count(Death death)
    {
        if (death.Unit == UnitType.Enemy)
        {
            if (death.IsFake && IsNewlyBeaten(death))
            {
                ScoreForPlayer();
            }

            return;
        }

        if (death.Unit == UnitType.Player && death.Survivor.IsAlive())
        {
            cameraFollow.SetTarget(death.Survivor, force: false);
        }

        if (IsNewlyBeaten(death))
        {
            ScoreForOpponent();
        }
    }

    private static PlayerBehaviour? Standing(PlayerBehaviour? player, PlayerBehaviour? robot) =>
        player.IsAlive() ? player : robot.IsAlive() ? robot : null;

    private bool IsNewlyBeaten(Death death) => death.Survivor is null && _beatenSides.Add((death.IsFake, death.Round));
}
