/*
 * Plays many battles in a single session and measures after each what memory and scenes are left
 * behind. PlayBattle sets up the record, registers the hangar and battle scenes with the leak
 * watch and fights; Play then counts retained scenes and reads the heap. The report compares an
 * early heap reading with the last one.
 */
using System.Runtime.CompilerServices;
using Arenix.Game.Data;
using Arenix.Game.Shell;
using Arenix.Playtest.Battles;

namespace Arenix.Playtest.Endurance;

/// <summary>Plays battle after battle in one run of the game, through all modes and missions, and sees what piles up.</summary>
internal sealed class EnduranceRun(GameSession session)
{
    /// <summary>
    /// The baseline is taken after this many battles, so that what loads once and stays isn't taken
    /// for growth. In a shorter run both readings are the same.
    /// </summary>
    private const int EarlyBattles = 5;

    private static readonly BattleMode[] Modes =
        [BattleMode.Mission, BattleMode.FakePvP, BattleMode.Mission, BattleMode.FriendlyMatch, BattleMode.Mission];

    private readonly LeakWatch _leaks = new(session.Scenes);

    public static EnduranceReport Play(int seed, int battles, TextWriter diary)
    {
        using var session = new GameSession(seed);
        session.WaitForHangar();

        var run = new EnduranceRun(session);
        (long earlyKb, long heapKb, int retained) = (0, 0, 0);
        for (int played = 1; played <= battles; played++)
        {
            string battle = run.PlayBattle(played - 1);
            // Holds the latest count, not a sum: a scene that is collected later drops out again.
            retained = run._leaks.CountRetainedScenes();
            // Shifting by 10 turns bytes into KB.
            heapKb = GC.GetTotalMemory(forceFullCollection: true) >> 10;
            earlyKb = played <= EarlyBattles ? heapKb : earlyKb;
            diary.WriteLine($"{played,3} {battle,-32} {heapKb} KB, {retained} scenes retained");
        }

        return new EnduranceReport(battles, earlyKb, heapKb, LeakWatch.StaleListeners.Count(), retained, session.Errors);
    }

    // Inlined, its locals could keep the battle alive while the caller measures.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private string PlayBattle(int index)
    {
        // Missions count from 1 and wrap round: with 10 of them, index 10 is mission 1 again. The
        // mode wraps separately, every five battles.
        int mission = 1 + (index % session.Tuning.MissionsConfig.MissionDataList.Count);
        BattleMode mode = Modes[index % Modes.Length];
        Loadout.Apply(session.Record, session.Tuning, mission, GearKind.Usual);
        session.Record.AIRobotState = AIRobotState.Normal;
        session.Record.BattleMode = mode;

        // The hangar is noted before it is left, and the battle scene once it has loaded, because
        // WatchScene only sees the scene that is loaded at the time.
        _leaks.WatchScene();
        SceneNavigation.StartBattle();
        session.WaitUntil(() => session.IsInBattle, "the battle");
        _leaks.WatchScene();
        BattleReport report = BattleRun.PlayNext(session, PlayerKind.Bot);
        while (session.TopPopup is not null)
        {
            session.Click("Collect");
        }

        return $"{mode} at mission {mission}: {report.Outcome}";
    }
}
