using Arenix.Playtest.Battles;

namespace Arenix.Playtest.Sweeps;

/// <summary>One battle, played with many seeds. Each list of three is the least, the median and the greatest.</summary>
internal sealed class BattleSweep(List<BattleReport> battles) : IReport
{
    private readonly List<BattleReport> _wins = battles.FindAll(battle => battle.IsWon());

    public int Battles => battles.Count;

    public int Wins => _wins.Count;

    /// <summary>The battles that the clock ended.</summary>
    public int ByClock => battles.Count(battle => battle.Notes.RanOutOfTime);

    public int[] WinSeconds => Spread.Of(_wins, win => win.Seconds);

    public int[] WinLevelUps => Spread.Of(_wins, win => win.LevelUps);

    /// <summary>In percent: how near the player came to losing.</summary>
    public int[] WinLowestHealth => Spread.Of(_wins, win => 100 * win.Notes.LowestHealth);

    public int[] WinSuitsKilled => Spread.Of(_wins, win => win.Notes.SuitsKilled);

    public int[] WinSuitsLeft => Spread.Of(_wins, win => win.Notes.SuitsLeft);

    /// <summary>How many of the six kinds of wave enemy came.</summary>
    public int[] WinWaveKinds => Spread.Of(_wins, win => win.Notes.WaveKinds.Count);

    public int[] LossSeconds => Spread.Of(battles.Except(_wins), loss => loss.Seconds);

    public int MostSuits => battles.Max(battle => battle.Notes.MostSuits);

    /// <summary>The robot's share of the suited enemies that fell.</summary>
    public int RobotKillPercent =>
        100 * battles.Sum(battle => battle.Notes.RobotKills) / Math.Max(1, battles.Sum(battle => battle.Notes.SuitsKilled));

    public int Errors => battles.Sum(battle => battle.Errors);

    public static BattleSweep Play(BattleSetup first, int seeds) =>
        new([.. Enumerable.Range(first.Seed, seeds).Select(seed => BattleRun.Play(first with { Seed = seed }))]);

    public bool IsClean() => battles.TrueForAll(battle => battle.IsClean());
}
