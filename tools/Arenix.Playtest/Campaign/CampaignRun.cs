using Arenix.Game.Data;
using Arenix.Playtest.Battles;

namespace Arenix.Playtest.Campaign;

/// <summary>Plays the game from a new record as a player would, by its real buttons, and tells of each battle in a line.</summary>
internal sealed class CampaignRun(GameSession session, TextWriter diary)
{
    public const int MostBattles = 80;

    private readonly Shopper _shopper = new(session);

    private int MissionCount => session.Tuning.MissionsConfig.MissionDataList.Count;

    private int MissionsWon => Math.Min(session.Record.MissionID - 1, MissionCount);

    public static CampaignReport Play(int seed, int mostBattles, TextWriter diary)
    {
        using var session = new GameSession(seed);
        session.Host.Runtime.Rendering.IsEnabled = false;
        session.WaitForHangar();

        var run = new CampaignRun(session, diary);
        int battles = 0;
        for (; battles < mostBattles && run.MissionsWon < run.MissionCount; battles++)
        {
            run.PlayTurn();
        }

        return new CampaignReport(run.MissionCount, run.MissionsWon, battles, Math.Round(session.Seconds / 60, 1), session.Errors);
    }

    /// <summary>Shops, fights the battle that is due, and collects its rewards.</summary>
    public void PlayTurn()
    {
        int purchases = _shopper.Shop();
        string gear = DescribeGear(session.Record);
        string battle = StartBattle();
        BattleReport report = BattleRun.PlayNext(session, PlayerKind.Bot);
        if (report.Outcome == BattleReport.NoOutcome)
        {
            throw new TimeoutException($"A battle did not end {session.Describe()}");
        }

        while (session.TopPopup is not null)
        {
            session.Click("Collect");
        }

        diary.WriteLine($"{battle,-10} {report.Outcome,-4} {report.Seconds,5:F0} s {report.Kills,4} kills {report.LevelUps,2} level-ups  "
            + $"after {purchases} purchases: {gear}");
    }

    private static string DescribeGear(PlayerData record) =>
        $"{record.PlayerEquipped} {record.PlayerSuitLevel}, robot {record.AIEquipped} {record.RobotSuitLevel} "
        + $"with {record.AIBrainData.Skills.Count(skill => skill.state.Value == Game.Brain.SkillState.Acquired)} skills";

    private string StartBattle()
    {
        if (session.Record.AIRobotState == AIRobotState.Infected)
        {
            session.Click("Duel");
            return "duel";
        }

        session.Click("Missions");
        session.Click("Start");
        return $"mission {session.Record.MissionID}";
    }
}
