/*
 * Plays the campaign once for each seed and sums the reports up. The public properties are
 * computed from the list of reports when read, and they are what the JSON holds; Turns and Wins
 * are private helpers that flatten the campaigns for them. Play also writes the diary, one line
 * for each mission tried.
 */
using Arenix.Playtest.Battles;
using Arenix.Playtest.Campaign;

namespace Arenix.Playtest.Sweeps;

/// <summary>The campaign, played with many seeds. Each list of three is the least, the median and the greatest.</summary>
internal sealed class CampaignSweep(List<CampaignReport> campaigns) : IReport
{
    public int Campaigns => campaigns.Count;

    public int Finished => campaigns.Count(campaign => campaign.MissionsWon == campaign.Missions);

    public int[] Battles => Spread.Of(campaigns, campaign => campaign.Battles);

    public int[] Minutes => Spread.Of(campaigns, campaign => campaign.Minutes);

    /// <summary>The share of the battles after which the player bought something.</summary>
    public int[] PurchasePercent =>
        Spread.Of(campaigns, campaign => 100 * campaign.Turns.Skip(1).Average(turn => Math.Sign(turn.Purchases)));

    /// <summary>
    /// One figure for each campaign, while the two counts below run over all campaigns together.
    /// </summary>
    public int[] Duels => Spread.Of(campaigns, campaign => campaign.Turns.Count(turn => turn.IsDuel));

    public int DuelsFought => Turns.Count(turn => turn.IsDuel);

    public int DuelsWon => Turns.Count(turn => turn.IsDuel && turn.Battle.IsWon());

    public int MissionWins => Wins.Count();

    /// <summary>
    /// Both ranges include their ends and both must hold: a win in 40 seconds with 5 level-ups
    /// counts, one in 39 seconds does not.
    /// </summary>
    public int MissionWinsInRange => Wins.Count(win => win is { Seconds: >= 40 and <= 110, LevelUps: >= 2 and <= 5 });

    public int[] WinSeconds => Spread.Of(Wins, win => win.Seconds);

    public int[] WinLevelUps => Spread.Of(Wins, win => win.LevelUps);

    /// <summary>
    /// Takes in duels as well as missions.
    /// </summary>
    public int ByClock => Turns.Count(turn => turn.Battle.Notes.RanOutOfTime);

    public int Errors => campaigns.Sum(campaign => campaign.Errors);

    private IEnumerable<Turn> Turns => campaigns.SelectMany(campaign => campaign.Turns);

    /// <summary>
    /// Leaves duels out, so the figures on wins speak of missions only.
    /// </summary>
    private IEnumerable<BattleReport> Wins =>
        Turns.Where(turn => !turn.IsDuel && turn.Battle.IsWon()).Select(turn => turn.Battle);

    /// <summary>Also tells, in a line for each mission, how often it was tried and with what gear.</summary>
    public static CampaignSweep Play(int firstSeed, int seeds, PlayerKind player, TextWriter diary)
    {
        // Each campaign's own diary is thrown away, so the writer gets only the summary below.
        var sweep = new CampaignSweep([.. Enumerable.Range(firstSeed, seeds)
            .Select(seed => CampaignRun.Play(seed, CampaignRun.MostBattles, TextWriter.Null, player))]);
        // Missions come in the order in which they were first tried, and one that was never
        // reached has no line.
        foreach (IGrouping<int, Turn> tries in sweep.Turns.Where(turn => !turn.IsDuel).GroupBy(turn => turn.Mission))
        {
            diary.WriteLine($"mission {tries.Key,2}: {tries.Count(),3} tries, "
                + $"usually with {Spread.Median(tries, turn => turn.PlayerUpgrades),2} upgrades, "
                + $"the robot with {Spread.Median(tries, turn => turn.RobotUpgrades),2} "
                + $"and {Spread.Median(tries, turn => turn.Skills),2} skills");
        }

        return sweep;
    }

    /// <summary>
    /// Lost battles and unfinished campaigns don't matter here; only errors make the verb's exit
    /// code 1.
    /// </summary>
    public bool IsClean() => Errors == 0;
}
