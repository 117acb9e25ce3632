/*
 * Plays a campaign from a fresh session until every mission is won or the allowed number of
 * battles is used up. Each turn shops, notes what the player takes along, enters the battle
 * through the hangar's buttons, fights it and clears the reward popups. The game's own record
 * carries progress from turn to turn, and the loop reads it again to see whether to go on.
 */
using Arenix.Game.Brain;
using Arenix.Game.Data;
using Arenix.Game.Shop;
using Arenix.Playtest.Battles;

namespace Arenix.Playtest.Campaign;

/// <summary>Plays the game from a new record by its real buttons, and tells of each battle in a line.</summary>
internal sealed class CampaignRun(GameSession session, TextWriter diary, PlayerKind player = PlayerKind.Bot)
{
    public const int MostBattles = 80;

    private readonly Shopper _shopper = new(session);

    private int MissionCount => session.Tuning.MissionsConfig.MissionDataList.Count;

    /// <summary>
    /// MissionID starts at 1 and names the mission that is due, so 4 means three won. The cap keeps
    /// the figure within the number of missions.
    /// </summary>
    private int MissionsWon => Math.Min(session.Record.MissionID - 1, MissionCount);

    public static CampaignReport Play(int seed, int mostBattles, TextWriter diary, PlayerKind player = PlayerKind.Bot)
    {
        using var session = new GameSession(seed);
        session.Host.Runtime.Rendering.IsEnabled = false;
        session.WaitForHangar();

        var run = new CampaignRun(session, diary, player);
        List<Turn> turns = [];
        while (turns.Count < mostBattles && run.MissionsWon < run.MissionCount)
        {
            turns.Add(run.PlayTurn());
        }

        double minutes = Math.Round(session.Seconds / 60, 1);
        return new CampaignReport(run.MissionCount, run.MissionsWon, turns.Count, minutes, session.Errors, turns);
    }

    /// <summary>Shops, fights the battle that is due, and collects its rewards.</summary>
    public Turn PlayTurn()
    {
        // Must come before the buttons, since shopping can only be done in the hangar and the
        // record tells which way in is due.
        Turn turn = Prepare();
        string[] wayIn = turn.IsDuel ? ["Duel"] : ["Missions", "Start"];
        Array.ForEach(wayIn, session.Click);
        // Battle is null until this point, so nothing may print the turn earlier.
        turn = turn with { Battle = BattleRun.PlayNext(session, player) };
        if (turn.Battle.Outcome == BattleReport.NoOutcome)
        {
            throw new TimeoutException($"A battle did not end {session.Describe()}");
        }

        while (session.TopPopup is not null)
        {
            // Click waits for the button and throws if a popup never offers it, so an unexpected
            // popup stops the run.
            session.Click("Collect");
        }

        diary.WriteLine(turn);
        return turn;
    }

    private Turn Prepare()
    {
        // Shopping goes first so that the upgrades and skills counted below include what was just
        // bought.
        int purchases = _shopper.Shop();
        PlayerData record = session.Record;
        return new Turn(
            record.MissionID,
            IsDuel: record.AIRobotState == AIRobotState.Infected,
            purchases,
            Loadout.UpgradesOf(_shopper.WardrobeOf(Wearer.Player)),
            Loadout.UpgradesOf(_shopper.WardrobeOf(Wearer.Robot)),
            record.AIBrainData.Skills.Count(skill => skill is { state.Value: SkillState.Acquired, cost: > 0 }));
    }
}
